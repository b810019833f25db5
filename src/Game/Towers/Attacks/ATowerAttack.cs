using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Fires whenever its cooldown has run out and the tower's range holds a target. It sits beside the tower.</summary>
/// <param name="shootParent">The aiming part, turned towards the target at each attack.</param>
/// <param name="shootPoint">Where projectiles appear, with its rotation.</param>
public abstract class ATowerAttack(
    Template<AProjectile> projectileTemplate, Transform shootParent, Transform shootPoint,
    TargetingMode targetingMode, DamageType damageType) : Component
{
    private Tower tower = null!;

    /// <summary>Raised after every attack, when the cooldown has started again.</summary>
    public event Action? AttackEvent;

    /// <summary>The seconds left until it may fire.</summary>
    public float Cooldown { get; private set; }

    public bool Stopped { get; private set; }

    /// <summary>Of one projectile, at the tower's level and with the cards counted.</summary>
    public float Damage => TowerStatsAccess.GetTowerDamage(tower);

    protected TowerTrigger Trigger { get; private set; } = null!;
    protected TargetingMode TargetingMode => targetingMode;
    protected Transform ShootParent => shootParent;
    protected Transform ShootPoint => shootPoint;

    [Inject] private TowerStatsAccess TowerStatsAccess { get; set; } = null!;
    [Inject] private ProjectileFactory ProjectileFactory { get; set; } = null!;

    /// <summary>For good: the level is over.</summary>
    public void StopAttack() => Stopped = true;

    protected override void OnAuthored()
    {
        tower = this.Get<Tower>();
        Trigger = this.FindInChildren<TowerTrigger>() ?? throw new InvalidOperationException($"{this} has no range.");
    }

    protected override void OnFrame()
    {
        if (Cooldown > 0)
            Cooldown -= Clock.DeltaTime;
        if (Cooldown > 0 || Stopped || !Trigger.HaveTargets)
            return;

        Fire();
        Cooldown = tower.CurrentStats.Cooldown;
        AttackEvent?.Invoke();
    }

    /// <summary>Called only while the range holds a target.</summary>
    protected abstract void Fire();

    protected IAttackTarget AimAtTarget()
    {
        var target = Trigger.GetTarget(targetingMode)!;
        shootParent.LookAt(target.Transform.Position);
        return target;
    }

    protected void ShootAt(IAttackTarget target, Transform parent, Vector2 offset = default) =>
        ProjectileFactory.Create(projectileTemplate, shootPoint, parent).Shoot(Damage, target, offset, damageType);
}
