namespace Moxtel.Engine;

/// <summary>The managed heap, as far as play needs to steer it.</summary>
public static class Heap
{
    /// <summary>
    /// Collects everything twice, so that what was just built is old enough for the collections during play to pass it
    /// over. Otherwise the first of them copies a whole new level while the player plays. It stalls the frame: call it
    /// only where a frame is long anyway.
    /// </summary>
    public static void Settle()
    {
        // A survivor of one collection is only promoted one generation.
        GC.Collect();
        GC.Collect();
    }
}
