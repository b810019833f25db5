namespace Moxtel.Bastivo.Playtest;

/// <summary>What the frames of the home screen and of a battle in the real window took, and the most memory held.</summary>
/// <param name="WithinBudget">The share of frames that took <see cref="WindowBattle.FrameBudgetMilliseconds"/> or less.</param>
/// <param name="BusiestMilliseconds">The mean frame of the busiest <see cref="WindowBattle.StretchFrames"/> in a row.</param>
/// <param name="BusiestFrom">The battle's frame, counted from 0, with which that stretch begins.</param>
/// <param name="Collections">How many collections ran in the battle, and what the one of the longest pause was.</param>
/// <param name="IdleHomeMilliseconds">The mean frame of the home screen once nothing but the clouds moves.</param>
/// <param name="PeakMegabytes">The highest working set of the process since it started, window and all.</param>
internal sealed record WindowCost(
    int Level, int Frames, double FramesPerSecond, double WithinBudget, double SlowestMilliseconds,
    double BusiestMilliseconds, int BusiestFrom, double LongestPauseMilliseconds, string Collections,
    double IdleHomeMilliseconds, double PeakMegabytes)
{
    private const string Prefix = "window cost ";

    public static WindowCost? LatestIn(IEnumerable<string> lines) => PrintedRecord.LatestIn<WindowCost>(Prefix, lines);

    public string ToLine() => PrintedRecord.Line(Prefix, this);

    public override string ToString() =>
        $"{Frames} frames at {FramesPerSecond:F1} a second, {WithinBudget:P1} within {WindowBattle.FrameBudgetMilliseconds} ms, "
        + $"the slowest {SlowestMilliseconds:F1} ms, the busiest {WindowBattle.StretchFrames} from frame {BusiestFrom} "
        + $"{BusiestMilliseconds:F1} ms each, the longest collection pause {LongestPauseMilliseconds:F2} ms "
        + $"({Collections}), at most {PeakMegabytes:F0} MB in memory; {IdleHomeMilliseconds:F2} ms an idle frame at home";
}
