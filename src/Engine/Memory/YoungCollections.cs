namespace Moxtel.Engine;

/// <summary>
/// Collects the young objects in small steps at the ends of frames. Left alone, the runtime waits until megabytes have
/// piled up and then copies every one of them that still lives, a level's worth, in a pause that the player sees.
/// A step copies only what was made, and kept, since the step before it.
/// </summary>
internal sealed class YoungCollections
{
    /// <summary>Few enough that a step takes a fraction of a millisecond, many enough that steps are seconds apart.</summary>
    public const long BytesPerStep = 256 * 1024;

    private long allocatedAtLastStep = GC.GetTotalAllocatedBytes();

    public void EndFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastStep < BytesPerStep)
            return;

        // The second generation too would mean a pause as long as the one this avoids.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        allocatedAtLastStep = GC.GetTotalAllocatedBytes();
    }
}
