namespace Moxtel.Engine;

/// <summary>The layouts that have to run again.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<LayoutGroup> invalid = [];

    public void Add(LayoutGroup group) => invalid.Enqueue(group);

    /// <summary>One layout's result can invalidate its parent's or a child's; those run too.</summary>
    public void RebuildInvalid()
    {
        // Layouts that size each other in a circle would never settle; they go on in the next frame.
        for (var left = 16 * (invalid.Count + 16); left > 0 && invalid.TryDequeue(out var group); left--)
            Guard.Run(group, static group => group.Rebuild());
    }
}
