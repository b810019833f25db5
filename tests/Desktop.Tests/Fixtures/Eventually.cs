using System.Diagnostics;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>Waits on conditions in other processes. The time-out is long because only a failing test ever reaches it.</summary>
public static class Eventually
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static void Holds(Func<bool> condition, Func<string> describeFailure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Timeout)
                Assert.Fail(describeFailure());
            Thread.Sleep(20);
        }
    }
}
