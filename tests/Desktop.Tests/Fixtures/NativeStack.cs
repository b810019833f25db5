namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// Where a program that hangs stands: the native frames of its main thread, read with gdb. A hang in a system library,
/// such as the display's client library, prints nothing of its own, and only this tells where it is.
/// </summary>
public static class NativeStack
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Never throws, so that it cannot hide the failure that it is to explain.</summary>
    public static string Of(ChildProcess process)
    {
        if (process.HasExited)
            return "";

        try
        {
            // Symbols are not to be fetched from anywhere while a test waits.
            using var gdb = new ChildProcess("gdb",
                ["-p", $"{process.Id}", "-batch", "-nx", "-iex", "set debuginfod enabled off", "-ex", "thread apply 1 bt 40"], []);
            if (!gdb.TryWaitForExit(Patience, out _))
                return "\ngdb could not tell where it stands in time.";

            var frames = gdb.Lines.Where(line => line.StartsWith("Thread 1 ") || line.StartsWith('#')).ToList();
            return frames.Count > 1
                ? $"\nIts main thread stands at:\n{string.Join('\n', frames)}"
                : $"\ngdb could not tell where it stands:\n{gdb.Output}";
        }
        catch (Exception problem)
        {
            return $"\ngdb could not be run to tell where it stands: {problem.Message}";
        }
    }
}
