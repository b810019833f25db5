using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>A volley at one enemy, each shot with the full damage.</summary>
/// <param name="offsets">How far from the target, in x and z, the first shells land; the others fly straight at it.</param>
public sealed class MultiProjectileTowerAttack(
    Template<AProjectile> projectileTemplate, Transform shootParent, Transform shootPoint,
    TargetingMode targetingMode = TargetingMode.Default, DamageType damageType = DamageType.Default,
    int shotsCount = 5, IReadOnlyList<Vector2>? offsets = null)
    : ATowerAttack(projectileTemplate, shootParent, shootPoint, targetingMode, damageType)
{
    protected override void Fire()
    {
        var target = AimAtTarget();
        for (var shot = 0; shot < shotsCount; shot++)
            ShootAt(target, Transform, shot < offsets?.Count ? offsets[shot] : Vector2.Zero);
    }
}
