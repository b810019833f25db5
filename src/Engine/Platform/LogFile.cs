using System.Text;

namespace Moxtel.Engine;

/// <summary>
/// Writes NAME.log from any thread. The last run's log is kept as NAME.previous.log; a log that reaches
/// its limit becomes NAME.earlier.log and begins again, so that the newest lines are always there.
/// </summary>
public sealed class LogFile : ILogSink
{
    private readonly Lock gate = new();
    private readonly IFileSystem files;
    private readonly TimeProvider time;
    private readonly string current;
    private readonly string earlier;
    private readonly int maxBytes;
    private int written;

    public LogFile(IFileSystem files, TimeProvider time, string name, int maxBytes = 1 << 20)
    {
        (this.files, this.time, this.maxBytes) = (files, time, maxBytes);
        (current, earlier) = ($"{name}.log", $"{name}.earlier.log");
        Attempt(() => files.Delete(earlier));
        Attempt(() => Retire($"{name}.previous.log"));
    }

    public void Write(LogLevel level, string text, Exception? error = null)
    {
        var entry = LogFormat.Line(time, level, error is null ? text : $"{text}\n{error}");
        var bytes = Encoding.UTF8.GetBytes(entry + "\n");
        lock (gate)
            Attempt(() => Append(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes))));
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        if (written + bytes.Length > maxBytes)
            Retire(earlier);
        files.Append(current, bytes);
        written += bytes.Length;
    }

    private void Retire(string newName)
    {
        if (files.Exists(current))
            files.Move(current, newName);
        written = 0;
    }

    private static void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The log has nowhere to report its own failure, and the game must go on without it.
        }
    }
}
