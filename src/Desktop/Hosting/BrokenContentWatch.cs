namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Watches the log for a broken content file. The engine logs an error and carries on, but without its content the game
/// would hang half built, so the host quits. That one error is told; those that follow from it go only to the file.
/// </summary>
internal sealed class BrokenContentWatch(ILogSink console, ILogSink file) : ILogSink
{
    private volatile bool seen;

    public bool HasSeenBrokenContent => seen;

    public static ContentException? CauseOf(Exception? error) =>
        error is null ? null : error as ContentException ?? CauseOf(error.InnerException);

    public void Write(LogLevel level, string text, Exception? error = null)
    {
        if (seen)
        {
            file.Write(level, text, error);
        }
        else if (CauseOf(error) is { } cause)
        {
            seen = true;
            file.Write(level, text, error);
            console.Write(LogLevel.Error, $"Bastivo has to stop, because its content is broken: {cause.Message}");
        }
        else
        {
            console.Write(level, text, error);
        }
    }
}
