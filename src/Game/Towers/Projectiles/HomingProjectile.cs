namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>A missile that leaves a little askew and turns ever more tightly, until it cannot miss.</summary>
/// <param name="rotationRandomOffset">Despite its name, the scatter of the start position, in units on each axis.</param>
/// <param name="positionRandomOffset">Despite its name, the scatter of the start rotation, in degrees on each axis.</param>
public sealed class HomingProjectile(
    float speed, float rotationSpeed = 9, float force = 200, Vector3 offset = default,
    float rotationRandomOffset = 0.2f, float positionRandomOffset = 5) : TargetedProjectile(force)
{
    private const float TighteningPerFrame = 1.1f;

    // Enough to face the target within any frame. The turn tightens during a pause too, and unbounded it would overflow.
    private const float FastestRotationSpeed = 1e6f;

    private Vector3 startPosition;

    protected override void OnEnabled()
    {
        Transform.Position += Scatter(rotationRandomOffset);
        Transform.Rotation *= Quaternion.FromEuler(Scatter(positionRandomOffset));
        startPosition = Transform.Position;
    }

    // It steers in every frame from now on, so there is nothing to start.
    protected override void Launch()
    {
    }

    protected override void OnFrame()
    {
        if (Target == null)
            return;

        var step = speed * Clock.DeltaTime;
        Transform.Position += Transform.Forward * step;
        var way = TargetTransform.Position - Transform.Position;
        Transform.Rotation = Quaternion.Lerp(
            Transform.Rotation, Quaternion.Facing(way), Maths.Clamp01(rotationSpeed * Clock.DeltaTime));
        rotationSpeed = MathF.Min(rotationSpeed * TighteningPerFrame, FastestRotationSpeed);
        if (way.Length() > step)
            return;

        var direction = (Transform.Position - startPosition).Normalized;
        HitTarget(PointAhead(direction, offset), direction);
        Remove();
    }

    private static Vector3 Scatter(float bound) =>
        new(Rng.Range(-bound, bound), Rng.Range(-bound, bound), Rng.Range(-bound, bound));
}
