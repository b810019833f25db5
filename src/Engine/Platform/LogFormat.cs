using System.Globalization;

namespace Moxtel.Engine;

/// <summary>The form of a line in the log: <c>HH:mm:ss.fff LEVEL text</c>.</summary>
public static class LogFormat
{
    public static string Line(TimeProvider time, LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():HH:mm:ss.fff} {Label(level)} {text}");

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => "EXCEPTION",
    };
}
