namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>A projectile that cannot miss. It books its damage when it is shot, so that no tower fires at the doomed.</summary>
public abstract class TargetedProjectile(float force) : AProjectile(force)
{
    private bool isBooked;

    /// <summary>None until it is shot.</summary>
    protected IAttackTarget? Target { get; private set; }

    protected Transform TargetTransform => Target!.Health.Transform;

    protected sealed override void Launch(IAttackTarget target, Vector2 offset)
    {
        Target = target;
        isBooked = !target.Health.Invincible;
        target.Health.ExpectDamage(DamageAmount);
        Launch();
    }

    protected abstract void Launch();

    protected void HitTarget(Vector3 position, Vector3 direction)
    {
        isBooked = false;
        Hit(Target!, position, direction);
    }

    /// <summary>A point ahead of the projectile by the offset's z and above it by its y.</summary>
    protected Vector3 PointAhead(Vector3 direction, Vector3 offset) =>
        Transform.Position + direction * offset.Z + Vector3.Up * offset.Y;

    protected override void OnDestroyed()
    {
        if (isBooked)
            Target!.Health.GiveUpBooking(DamageAmount);
        base.OnDestroyed();
    }
}
