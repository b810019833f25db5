using System.Collections.Concurrent;
using System.Diagnostics;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A program that the bench started, with the lines that it printed on either stream. Disposing of it ends it.</summary>
internal sealed class ChildProgram : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch sinceStart;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly ConcurrentDictionary<string, TimeSpan> firstSeen = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProgram(string assembly, string argument, (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [assembly, argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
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

    public IEnumerable<string> Lines => lines;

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

    /// <summary>How long after its start the program printed the line; null if it ended or ran out of time first.</summary>
    public TimeSpan? WaitForLine(string line, TimeSpan patience)
    {
        while (!firstSeen.ContainsKey(line) && !process.HasExited && sinceStart.Elapsed < patience)
            Thread.Sleep(1);
        return firstSeen.TryGetValue(line, out var seen) ? seen : null;
    }

    /// <summary>Waits for the end, and for the last of the output. True if the program ended well.</summary>
    public bool WaitForExit(TimeSpan patience) =>
        process.WaitForExit(patience) && process.WaitForExit(-1) && process.ExitCode == 0;

    /// <summary>Asks the program to quit, as the system does at a shutdown, and waits for it.</summary>
    public bool Quit(TimeSpan patience)
    {
        Signal(process, "TERM");
        return WaitForExit(patience);
    }

    public static void Signal(Process process, string name)
    {
        using var kill = Process.Start("kill", ["-s", name, $"{process.Id}"]);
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
