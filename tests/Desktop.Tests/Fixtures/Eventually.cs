namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// Waits on a program that a test started, and fails the test when the wait is in vain. The time-out is long because
/// only a failing test ever reaches it.
/// </summary>
public static class Eventually
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <summary>Waits for a condition that the program is to bring about, and fails at once if it ends first.</summary>
    public static void WaitUntil(this ChildProcess process, Func<bool> condition, string what)
    {
        if (!process.TryWaitUntil(condition, Timeout))
            FailInVain(process, what);
    }

    public static void WaitForLine(this ChildProcess process, string line)
    {
        if (!process.TryWaitForLine(line, Timeout, out _))
            FailInVain(process, $"\"{line}\"");
    }

    public static int WaitForExit(this ChildProcess process)
    {
        if (!process.TryWaitForExit(Timeout, out var exitCode))
            FailInVain(process, "the end");
        return exitCode;
    }

    private static void FailInVain(ChildProcess process, string what) =>
        Assert.Fail($"Waited in vain for {what}. {process.Program} printed:\n{process.Output}{NativeStack.Of(process)}");
}
