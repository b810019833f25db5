/*
 * Strikes the preferred enemies in range with one shot each and draws a line through them that
 * follows them as they move. The base class decides when to fire; firing refills the target list,
 * restarts the line and its timer, and the frame method then redraws from both.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>A bolt at each of several enemies, and a line of lightning that joins them for a moment.</summary>
/// <param name="offsetY">How far above each target's position the line passes.</param>
public sealed class TeslaTowerAttack(
    Template<AProjectile> projectileTemplate, Transform shootParent, Transform shootPoint, LineView lightningEffect,
    TargetingMode targetingMode = TargetingMode.Default, DamageType damageType = DamageType.Default,
    int maxTargets = 5, float lightningDuration = 0.5f, float offsetY = 1)
    : ATowerAttack(projectileTemplate, shootParent, shootPoint, targetingMode, damageType)
{
    private readonly List<Enemy> targetsToHit = new(maxTargets);
    private float lightningTimer;

    protected override void OnFrame()
    {
        // Comes first because it may fire: the new targets then get their line points in this same
        // frame.
        base.OnFrame();
        for (var i = 0; i < targetsToHit.Count; i++)
            lightningEffect.SetPoint(i + 1, targetsToHit[i].Transform.Position + Vector3.Up * offsetY);

        if (lightningTimer > 0)
            lightningTimer -= Clock.DeltaTime;
        lightningEffect.Enabled = lightningTimer > 0;
    }

    protected override void Fire()
    {
        Trigger.GetTargets(TargetingMode, maxTargets, targetsToHit);
        if (targetsToHit is [var first, ..])
            ShootParent.LookAt(first.Transform.Position);

        // Leaves the muzzle as point 0, dropping the previous shot's points; target i becomes
        // point i + 1.
        lightningEffect.SetPoints(ShootPoint.Position);
        lightningTimer = lightningDuration;
        foreach (var target in targetsToHit)
            ShootAt(target, ShootParent);
    }
}
