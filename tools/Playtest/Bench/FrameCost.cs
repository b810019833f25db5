using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a stretch of frames cost. The time and the bytes are the mean of one frame.</summary>
/// <param name="LongestPauseMilliseconds">The longest that the collector stopped one frame.</param>
/// <param name="Collections">How many collections ran, and what the one of the longest pause was.</param>
internal sealed record FrameCost(
    int Frames, double Milliseconds, double SlowestMilliseconds, double Bytes, int FullCollections,
    double LongestPauseMilliseconds, string Collections)
{
    /// <param name="goesOn">Asked before each frame with the number run so far; its own cost is not counted.</param>
    public static FrameCost Of(Driver game, Func<int, bool> goesOn)
    {
        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var pauses = new CollectionPauses();
        var (frames, total, slowest, bytes) = (0, 0.0, 0.0, 0.0);
        for (; goesOn(frames); frames++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Machine.Milliseconds);
            game.Frame();
            var taken = Machine.Milliseconds - start;
            (total, slowest) = (total + taken, Math.Max(slowest, taken));
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            pauses.Frame();
        }

        return new(frames, total / frames, slowest, bytes / frames, GC.CollectionCount(GC.MaxGeneration) - collections,
            pauses.LongestMilliseconds, pauses.Longest);
    }

    public override string ToString() =>
        $"{Frames} frames of {Milliseconds:F3} ms and {Bytes:F0} bytes, the slowest {SlowestMilliseconds:F1} ms, "
        + $"the longest collection pause {LongestPauseMilliseconds:F2} ms ({Collections})";
}
