using System.Collections.Concurrent;
using System.Diagnostics;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>A program that a test started, with everything it has printed. Disposing of it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The lines of both output streams so far.</summary>
    public string[] Lines => [.. lines];

    public string Output => string.Join('\n', lines);

    /// <summary>Waits for a condition that this program is to bring about, and fails at once if it ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        Eventually.Holds(Reached, Failure);

        bool Reached()
        {
            if (!HasExited)
                return condition();
            WaitForExit();
            Assert.True(condition(), Failure());
            return true;
        }

        string Failure() => $"Waited in vain for {what}. {process.StartInfo.FileName} printed:\n{Output}";
    }

    public void WaitForLine(string text) => WaitUntil(() => lines.Any(line => line.Contains(text)), $"\"{text}\"");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Eventually.Timeout), $"{process.StartInfo.FileName} did not end. It printed:\n{Output}");
        process.WaitForExit(); // Only this overload waits for the last of the output.
        return process.ExitCode;
    }

    /// <summary>Sends a signal by its short name, such as TERM.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
