using System.ComponentModel;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// Where a program that hangs stands: the native frames of its main thread, read with gdb where it is installed. A hang
/// in a system library, such as the display's client library, prints nothing of its own, and only this tells where it is.
/// </summary>
public static class NativeStack
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static string Of(ChildProcess process)
    {
        if (process.HasExited)
            return "";

        try
        {
            using var gdb = new ChildProcess("gdb", ["-p", $"{process.Id}", "-batch", "-nx", "-ex", "thread apply 1 bt 40"], []);
            if (!gdb.TryWaitForExit(Patience, out _))
                return "\ngdb could not tell where it stands.";
            return $"\nIts main thread stands at:\n{string.Join('\n', gdb.Lines.Where(line => line.StartsWith('#')))}";
        }
        catch (Win32Exception)
        {
            return "\nWith gdb installed, this would tell where it stands.";
        }
    }
}
