namespace Moxtel.Engine;

/// <summary>The running application's log.</summary>
public static class Logger
{
    // Background work can outlast the application; its lines are then dropped.
    private static ILogSink? Sink => Application.Running?.Platform.Log;

    public static void Info(string text) => Sink?.Write(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Write(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Write(LogLevel.Error, text);

    public static void Exception(Exception error) =>
        Sink?.Write(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error);
}
