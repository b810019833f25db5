namespace Moxtel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where log lines go. Any thread may write.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text, Exception? error = null);
}
