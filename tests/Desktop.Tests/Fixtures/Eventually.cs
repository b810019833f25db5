namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// Waits on a program that a test started, and fails the test when the wait is in vain. The time-out is long because
/// only a failing test ever reaches it.
/// </summary>
public static class Eventually
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <summary>Waits for a condition that the program is to bring about, and fails at once if it ends first.</summary>
    public static void WaitUntil(this ChildProcess process, Func<bool> condition, string what) =>
        Assert.True(process.TryWaitUntil(condition, Timeout), InVain(process, what));

    public static void WaitForLine(this ChildProcess process, string line) =>
        Assert.True(process.TryWaitForLine(line, Timeout, out _), InVain(process, $"\"{line}\""));

    public static int WaitForExit(this ChildProcess process)
    {
        Assert.True(process.TryWaitForExit(Timeout, out var exitCode), InVain(process, "the end"));
        return exitCode;
    }

    private static string InVain(ChildProcess process, string what) =>
        $"Waited in vain for {what}. {process.Program} printed:\n{process.Output}";
}
