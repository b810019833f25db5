namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>A beam that holds on to its target, hurts it after a moment and lingers a little longer.</summary>
/// <param name="lineRenderer">The beam; its object is activated at the shot, as is that of the effect at its end.</param>
/// <param name="targetOffset">From the target's position to the beam's end.</param>
public sealed class LaserProjectile(
    LineView lineRenderer, ParticleEffect hitEffect, float force = 200, Vector3 damagePositionOffset = default,
    Vector3 targetOffset = default, float timeToSetDamage = 0.1f, float timeToDestroy = 0.7f) : TargetedProjectile(force)
{
    private Vector3 direction;

    private Vector3 BeamEnd => TargetTransform.Position + targetOffset;

    protected override void Launch()
    {
        direction = (BeamEnd - Transform.Position).Normalized;
        Transform.LookAt(BeamEnd);
        lineRenderer.SetActive(true);
        lineRenderer.SetPoints(Transform.Position);
        hitEffect.SetActive(true);
        FollowTarget();
        hitEffect.Play();
        Tween.After(timeToSetDamage, Burn).On(Transform);
        Tween.After(timeToDestroy, Remove).On(Transform);
    }

    protected override void OnFrame()
    {
        if (Target != null)
            FollowTarget();
    }

    private void Burn()
    {
        Transform.Position = TargetTransform.Position;

        // The effect is a child, and has just been carried past the target.
        FollowTarget();
        HitTarget(PointAhead(Transform.Forward, damagePositionOffset), direction);
    }

    private void FollowTarget()
    {
        lineRenderer.SetPoint(1, BeamEnd);
        hitEffect.Transform.Position = BeamEnd;
    }
}
