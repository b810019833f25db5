namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>A bolt that strikes, all but at once, where its target stood.</summary>
/// <param name="force">Also its speed, in units a second.</param>
/// <param name="yOffset">With the random offsets, from the landing to the hit point: from below, it throws the body up.</param>
public sealed class TeslaProjectile(
    ParticleEffect impactEffect, float force = 200, float minXOffset = -0.9f, float maxXOffset = 0.9f,
    float minZOffset = -0.9f, float maxZOffset = 0.9f, float yOffset = -2) : TargetedProjectile(force)
{
    private Vector3 direction;

    protected override void Launch()
    {
        var way = TargetTransform.Position - Transform.Position;
        direction = way.Normalized;
        Transform.TweenPosition(TargetTransform.Position, way.Length() / Force).WithEase(Ease.Linear)
            .OnComplete(Strike);
    }

    private void Strike()
    {
        var offset = new Vector3(Rng.Range(minXOffset, maxXOffset), yOffset, Rng.Range(minZOffset, maxZOffset));
        var point = Transform.Position + offset;
        HitTarget(point, direction);
        impactEffect.Transform.Position = point;
        impactEffect.Play();
        Remove();
    }
}
