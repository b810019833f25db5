using System.Collections.Concurrent;
using System.Diagnostics;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>A program that a test or the bench started, with the lines that it printed on either stream. Disposing of it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch sinceStart;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly ConcurrentDictionary<string, TimeSpan> firstSeen = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    /// <param name="folder">Where it starts; left out, where this process is.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, IEnumerable<(string Name, string? Value)> environment, string? folder = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder ?? "",
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        sinceStart = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Program => process.StartInfo.FileName;

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The lines of both output streams so far.</summary>
    public string[] Lines => [.. lines];

    public string Output => string.Join('\n', lines);

    /// <summary>The memory of the program's own that is in use now.</summary>
    public double WorkingSetMegabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1e6;
        }
    }

    /// <summary>Waits for a condition that this program is to bring about. False if it ends or runs out of time first.</summary>
    public bool TryWaitUntil(Func<bool> condition, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited)
            {
                process.WaitForExit(); // Only this overload waits for the last of the output.
                return condition();
            }

            if (waited.Elapsed > patience)
                return false;
            Thread.Sleep(10);
        }

        return true;
    }

    /// <summary>Waits until the program prints the line, and tells how long after its start that was.</summary>
    public bool TryWaitForLine(string line, TimeSpan patience, out TimeSpan seenAfter)
    {
        TryWaitUntil(() => firstSeen.ContainsKey(line), patience);
        return firstSeen.TryGetValue(line, out seenAfter);
    }

    /// <summary>Waits for the end, and for the last of the output.</summary>
    public bool TryWaitForExit(TimeSpan patience, out int exitCode)
    {
        var ended = process.WaitForExit(patience) && process.WaitForExit(-1);
        exitCode = ended ? process.ExitCode : 0;
        return ended;
    }

    /// <summary>Sends a signal by its short name, such as TERM.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is not { } line)
            return;
        firstSeen.TryAdd(line, sinceStart.Elapsed);
        lines.Enqueue(line);
    }
}
