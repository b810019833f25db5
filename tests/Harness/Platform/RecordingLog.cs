namespace Moxtel.Harness;

public sealed record LogLine(LogLevel Level, string Text, Exception? Error);

/// <summary>Keeps the log for a test to read, and knows which errors the test has not owned up to.</summary>
public sealed class RecordingLog : ILogSink
{
    private readonly List<LogLine> lines = [];
    private readonly List<LogLine> untakenErrors = [];

    public IReadOnlyList<LogLine> Lines => lines;

    public void Write(LogLevel level, string text, Exception? error = null)
    {
        var line = new LogLine(level, text, error);
        lines.Add(line);
        if (level >= LogLevel.Error)
            untakenErrors.Add(line);
    }

    public string[] TextsAt(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Text)];

    /// <summary>The errors and exceptions since the last call, which then no longer fail the test.</summary>
    public string[] TakeErrors() => [.. Take().Select(line => line.Text)];

    public void ThrowIfErrors()
    {
        if (untakenErrors.Count > 0)
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', Take().Take(5).Select(Describe)));

        static string Describe(LogLine line) => line.Error?.ToString() ?? line.Text;
    }

    private LogLine[] Take()
    {
        LogLine[] taken = [.. untakenErrors];
        untakenErrors.Clear();
        return taken;
    }
}
