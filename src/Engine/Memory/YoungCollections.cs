namespace Moxtel.Engine;

/// <summary>
/// Collects the young objects in small steps at the ends of frames. Left alone, the runtime waits until megabytes have
/// piled up and then copies every one of them that still lives, a level's worth, in a pause that the player sees.
/// A step copies only what was made, and kept, since the step before it, and what that step had kept.
/// </summary>
internal sealed class YoungCollections
{
    /// <summary>
    /// A battle keeps nearly all that it makes, enemies mostly, and so a step's pause grows with this. Smaller steps
    /// would be more of them, each with a fixed part of a tenth of a millisecond or more, for little less in each.
    /// </summary>
    public const long BytesPerStep = 64 * 1024;

    private long allocatedAtLastStep = GC.GetTotalAllocatedBytes();
    private bool settles;

    /// <summary>Has this frame end by settling the whole heap rather than by a step: see <see cref="Heap.Settle"/>.</summary>
    public void SettleAtEnd() => settles = true;

    public void EndFrame()
    {
        if (settles)
            Settle();
        else if (GC.GetTotalAllocatedBytes() - allocatedAtLastStep >= BytesPerStep)
        {
            // The second generation too would mean a pause as long as the one this avoids.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
        else
            return;

        allocatedAtLastStep = GC.GetTotalAllocatedBytes();
    }

    private void Settle()
    {
        settles = false;

        // A survivor of one collection is only promoted one generation. The first gives back at once the memory that the
        // heap no longer needs; otherwise the young collections in play give it back bit by bit, milliseconds at a time.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.Collect();

        // The first young collection after a full one takes half a millisecond more, even with nothing to collect: paid
        // here, it is not paid by the first step in play.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
