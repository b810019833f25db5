using System.Text;
using Newtonsoft.Json;

namespace Moxtel.LocalServices;

/// <summary>
/// Where the local analytics services put their events: a buffer, appended to a file as JSON lines on a flush and at quit.
/// A file that reaches its limit replaces the earlier one and begins again, so the newest events are always there.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string EarlierFileName = "analytics.earlier.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxBufferedChars = 32 * 1024;

    private readonly StringBuilder buffer = new();

    // Unknown until the first flush, and again after a failed one.
    private int? fileBytes;
    private bool hasWarned;

    public void Add(string service, string eventName, object? parameters)
    {
        buffer.Append(JsonConvert.SerializeObject(new { time = Clock.UtcNow, service, @event = eventName, parameters }));
        buffer.Append('\n');
        if (buffer.Length >= MaxBufferedChars)
            Flush();
    }

    /// <summary>Events that the disk refuses are dropped: some may be written already, and a retry would repeat them.</summary>
    public void Flush()
    {
        if (buffer.Length == 0)
            return;

        var lines = Encoding.UTF8.GetBytes(buffer.ToString());
        buffer.Clear();
        try
        {
            Append(lines);
        }
        catch (Exception error) when (error.IsFileError())
        {
            fileBytes = null;
            if (!hasWarned)
                Logger.Warning($"Analytics events could not be written to {FileName}: {error.Message}");
            hasWarned = true;
        }
    }

    public void Dispose() => Flush();

    /// <summary>Ends a line that a full disk or a power cut left open, so that it does not spoil the next one.</summary>
    /// <returns>The file's length.</returns>
    private static int ResumeFile()
    {
        var bytes = Device.Files.Exists(FileName) ? Device.Files.Read(FileName) : [];
        if (bytes is [] or [.., (byte)'\n'])
            return bytes.Length;

        Device.Files.Append(FileName, "\n"u8);
        return bytes.Length + 1;
    }

    private void Append(byte[] lines)
    {
        var length = fileBytes ?? ResumeFile();
        if (length > 0 && length + lines.Length > MaxFileBytes)
        {
            Device.Files.Move(FileName, EarlierFileName);
            length = 0;
        }

        Device.Files.Append(FileName, lines);
        fileBytes = length + lines.Length;
    }
}
