using System.Collections.Concurrent;

namespace Moxtel.Engine;

/// <summary>Shows the newest lines of the log on a label, warnings and errors in their colours, and with the markup they carry.</summary>
public sealed class LogConsole(Label lines, int kept = 14) : Component
{
    // Any thread may log; the label is written on the main thread only.
    private readonly ConcurrentQueue<LogLine> arrived = [];
    private readonly Queue<string> shown = [];

    protected override void OnEnabled() => Application.Current.Logged += arrived.Enqueue;

    protected override void OnDisabled() => Application.Current.Logged -= arrived.Enqueue;

    protected override void OnFrame()
    {
        if (arrived.IsEmpty)
            return;

        while (arrived.TryDequeue(out var line))
        {
            shown.Enqueue(Format(line));
            if (shown.Count > kept)
                shown.Dequeue();
        }

        lines.Text = string.Join('\n', shown);
    }

    private static string Format(LogLine line) => line.Level switch
    {
        LogLevel.Info => line.Text,
        LogLevel.Warning => $"<color=yellow>{line.Text}</color>",
        _ => $"<color=red>{line.Text}</color>",
    };
}
