namespace Moxtel.Engine;

/// <summary>Swings a vector about the value that it has when the tween starts, and ends exactly there.</summary>
internal abstract class WobbleTween(Access<Vector3> access, float seconds, Ease ease) : Tween(seconds, ease)
{
    private Vector3 rest;

    private protected abstract Vector3 OffsetAt(float progress);

    private protected override void Begin() => rest = access.Read();

    private protected sealed override void Show(float progress, bool dropCalls) =>
        access.Write(progress is > 0 and < 1 ? rest + OffsetAt(progress) : rest);
}
