namespace Moxtel.Engine;

/// <summary>The running application's log.</summary>
public static class Logger
{
    // Background work can outlast the application; its lines are then dropped.
    private static ILogSink? Sink => Application.Running?.Platform.Log;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error) => Write(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error);

    private static void Write(LogLevel level, string text, Exception? error = null)
    {
        Sink?.Write(level, text, error);
        Application.Running?.RaiseLogged(new LogLine(level, text));
    }
}

/// <summary>One line of the log, without its time.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
