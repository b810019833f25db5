/*
 * Aims and shoots in one expression: the argument turns the aiming part before the projectile
 * takes its placement from the shoot point, and the attack's own transform becomes its parent.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>One projectile at one enemy.</summary>
public sealed class DefaultTowerAttack(
    Template<AProjectile> projectileTemplate, Transform shootParent, Transform shootPoint,
    TargetingMode targetingMode = TargetingMode.Default, DamageType damageType = DamageType.Default)
    : ATowerAttack(projectileTemplate, shootParent, shootPoint, targetingMode, damageType)
{
    protected override void Fire() => ShootAt(AimAtTarget(), Transform);
}
