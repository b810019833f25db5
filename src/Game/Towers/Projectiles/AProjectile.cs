namespace Moxtel.Bastivo.Gameplay.Attack;

using Moxtel.Bastivo.Gameplay.Damage;

/// <summary>The root of a shot: it carries a tower's damage to where it hits.</summary>
/// <param name="force">How hard a killing hit throws the pieces of the body.</param>
public abstract class AProjectile(float force) : Component
{
    private DamageType damageType;

    /// <summary>Raised whatever destroys it.</summary>
    public event Action<AProjectile>? DestroyedEvent;

    protected float DamageAmount { get; private set; }
    protected float Force => force;

    /// <param name="offset">How far from the target, in x and z, to aim. Only shells heed it.</param>
    public void Shoot(float damage, IAttackTarget target, Vector2 offset, DamageType damageType)
    {
        DamageAmount = damage;
        this.damageType = damageType;
        Launch(target, offset);
    }

    /// <summary>Destroys it. That takes until the end of the frame, so it is halted first and hits nothing meanwhile.</summary>
    public void Remove()
    {
        Enabled = false;
        Transform.KillTweens();
        SceneObject.Destroy();
    }

    /// <summary>Starts the flight. Its tweens and delayed calls must be on the transform, to end with the projectile.</summary>
    protected abstract void Launch(IAttackTarget target, Vector2 offset);

    protected void Hit(IAttackTarget target, Vector3 position, Vector3 direction) => target.Health.TakeDamage(
        new Damage { Amount = DamageAmount, Force = force, Type = damageType, Position = position, Direction = direction });

    protected override void OnDestroyed() => DestroyedEvent?.Invoke(this);
}
