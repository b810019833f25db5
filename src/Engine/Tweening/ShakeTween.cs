namespace Moxtel.Engine;

/// <summary>Jolts a vector in random, roughly opposite directions, each jolt weaker than the last.</summary>
internal sealed class ShakeTween(
    Access<Vector3> access, Vector3 strength, float seconds, int joltsPerSecond, float randomness)
    : WobbleTween(access, seconds, Ease.Linear)
{
    // The first and the last stay zero: a shake starts and ends at rest.
    private readonly Vector3[] offsets = new Vector3[Math.Max(2, (int)(joltsPerSecond * seconds)) + 1];

    private protected override void Begin()
    {
        base.Begin();
        var direction = Rng.OnUnitSphere;
        var jolts = offsets.Length - 2;
        for (var i = 0; i < jolts; i++)
        {
            var stray = Quaternion.CreateFromAxisAngle(Rng.OnUnitSphere, float.DegreesToRadians(Rng.Range(0f, randomness)));
            direction = OnShakenAxes(stray.Rotate(-direction));
            offsets[i + 1] = direction * strength * (1 - (float)i / jolts);
        }
    }

    private protected override Vector3 OffsetAt(float progress)
    {
        var position = progress * (offsets.Length - 1);
        var index = Math.Min((int)position, offsets.Length - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutQuad.At(position - index));
    }

    // Otherwise a shake about one axis would waste most of its strength on the two others.
    private Vector3 OnShakenAxes(Vector3 direction) =>
        new Vector3(strength.X == 0 ? 0 : direction.X, strength.Y == 0 ? 0 : direction.Y, strength.Z == 0 ? 0 : direction.Z)
            .Normalized;
}
