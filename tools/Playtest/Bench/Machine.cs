using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A clock that other programs disturb as little as the system allows, and how busy they keep the machine.</summary>
internal static class Machine
{
    private const int ThreadTimeClock = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && ReadClock(ThreadTimeClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    private static int Cores => System.Environment.ProcessorCount;

    /// <summary>The number of tasks that were running or waiting to run, averaged over the last minute.</summary>
    public static double? Load => OperatingSystem.IsLinux() && ReadLoad(out var load, 1) == 1 ? load : null;

    /// <summary>Which clock the figures were taken by, and how busy the machine was then.</summary>
    /// <param name="earlierLoad">The load when the figures in wall time began.</param>
    public static string Conditions(double? earlierLoad) => Load is { } load
        ? $"windowless frames in the main thread's processor time, the window and the start in wall time; at a load of "
            + $"{earlierLoad:F1} as the window opened and {load:F1} at the end, on {Cores} cores"
        : $"wall time, on {Cores} cores";

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    [DllImport("libc", EntryPoint = "getloadavg")]
    private static extern int ReadLoad(out double load, int count);

    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
