namespace Moxtel.Engine;

/// <summary>Carries a position to another in arcs. Unless it is eased it flies like something thrown.</summary>
internal sealed class JumpTween(Access<Vector3> access, Vector3 end, float height, int arcs, float seconds)
    : Tween(seconds, Ease.Linear)
{
    private Vector3 start;

    private protected override void Begin() => start = access.Read();

    private protected override void Show(float progress, bool dropCalls)
    {
        if (progress == 1)
        {
            access.Write(end);
            return;
        }

        // A climb is made early, so that even a jump from far below clears its landing place and comes down on it.
        var climbed = end.Y > start.Y ? Ease.OutQuad.At(progress) : progress;
        var alongArc = progress * arcs % 1;
        var position = start + (end - start) * progress;
        position.Y = start.Y + (end.Y - start.Y) * climbed + 4 * height * alongArc * (1 - alongArc);
        access.Write(position);
    }
}
