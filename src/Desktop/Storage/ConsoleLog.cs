namespace Moxtel.Bastivo.Desktop;

/// <summary>Shows each log entry on the console without its stack trace, and hands the whole of it to the log file.</summary>
public sealed class ConsoleLog(TimeProvider time, ILogSink file, TextWriter console) : ILogSink
{
    public void Write(LogLevel level, string text, Exception? error = null)
    {
        file.Write(level, text, error);
        console.WriteLine(LogFormat.Line(time, level, Shorten(text, error)));
    }

    private static string Shorten(string text, Exception? error)
    {
        // Some entries carry an exception's full text as their own.
        var trace = text.IndexOf("\n   at ", StringComparison.Ordinal);
        if (trace < 0 && error is null)
            return text;
        var line = trace < 0 ? text : text[..trace];
        if (error is not null && !line.Contains(error.Message, StringComparison.Ordinal))
            line = $"{line}: {error.Message}";
        return line.ReplaceLineEndings(" ").TrimEnd();
    }
}
