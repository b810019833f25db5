namespace Moxtel.Engine;

/// <summary>Swings out by the full strength, then to and fro ever less. A single swing snaps out and eases back.</summary>
internal sealed class PunchTween(
    Access<Vector3> access, Vector3 strength, float seconds, int swings, float elasticity)
    : WobbleTween(access, seconds, swings > 1 ? Ease.Linear : Ease.OutQuad)
{
    private protected override Vector3 OffsetAt(float progress)
    {
        var count = Math.Max(1, swings);
        var wave = float.SinPi(progress * count);
        var remaining = 1 - MathF.Floor(progress * count) / count;
        return strength * (wave * remaining * (wave < 0 ? elasticity : 1));
    }
}
