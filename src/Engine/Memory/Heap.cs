namespace Moxtel.Engine;

/// <summary>The managed heap, as far as play needs to steer it.</summary>
public static class Heap
{
    /// <summary>
    /// Collects everything at the end of this frame, so that what the frame built is old enough for the collections
    /// during play to pass it over. Otherwise the first of them copies a whole new level while the player plays. It
    /// stalls the frame by some milliseconds: ask for it only in a frame that is long anyway.
    /// </summary>
    /// <remarks>At the end rather than at once, so that what the rest of the frame builds is settled too.</remarks>
    public static void Settle() => Application.Current.YoungCollections.SettleAtEnd();
}
