namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// The longest time that the collector stopped the game within one frame, by the pause time that the runtime itself
/// adds up. Two collections in one frame count as one pause, as the player feels them.
/// </summary>
internal sealed class CollectionPauses
{
    private readonly int first = GC.CollectionCount(0);
    private int collections = GC.CollectionCount(0);
    private TimeSpan paused = GC.GetTotalPauseDuration();
    private string longestKind = "";

    public double LongestMilliseconds { get; private set; }

    /// <summary>How many collections ran, and what the one of the longest pause was.</summary>
    public string Longest => collections == first ? "no collection" : $"the longest of {collections - first}: {longestKind}";

    /// <summary>Called after each frame.</summary>
    public void Frame()
    {
        var (now, count) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        var pause = (now - paused).TotalMilliseconds;
        if (count != collections && pause >= LongestMilliseconds)
            (LongestMilliseconds, longestKind) = (pause, Describe(GC.GetGCMemoryInfo(GCKind.Any)));

        (paused, collections) = (now, count);
    }

    private static string Describe(GCMemoryInfo last) =>
        $"generation {last.Generation}{(last.Concurrent ? " in the background" : "")}{(last.Compacted ? ", compacting" : "")}, "
        + $"the process's collection number {last.Index}, {last.PromotedBytes / 1e6:F1} MB kept of a heap of "
        + $"{last.HeapSizeBytes / 1e6:F0} MB";
}
