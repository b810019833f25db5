/*
 * Carries frame timings between processes as a line of prefixed JSON, which ToLine writes and
 * LatestIn reads back.
 */
namespace Moxtel.Bastivo.Playtest;

/// <summary>What the frames in which the view moved took.</summary>
internal sealed record MovingViewCost(int Frames, double Milliseconds, double SlowestMilliseconds)
{
    /// <summary>
    /// Writing and reading share it, because a line is recognised only by this start.
    /// </summary>
    private const string Prefix = "moving view cost ";

    public static MovingViewCost? LatestIn(IEnumerable<string> lines) =>
        PrintedRecord.LatestIn<MovingViewCost>(Prefix, lines);

    public string ToLine() => PrintedRecord.Line(Prefix, this);

    public override string ToString() =>
        $"{Frames} frames of {Milliseconds:F1} ms, the slowest {SlowestMilliseconds:F1} ms";
}
