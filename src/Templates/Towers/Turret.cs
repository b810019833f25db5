/*
 * Listens to the attack while enabled: Fire measures the turn still to make and starts the recoil
 * and flash at once, and OnFrame works the turn off over the next frames.
 */
using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>At each attack, swings a tower's mount after its aim, recoils the weapon and flashes the muzzle.</summary>
internal sealed class Turret(ATowerAttack attack, Transform aim, Transform mount, Animator weapon, ParticleEffect flash)
    : Component
{
    private const float Briskness = 28;
    private const float CloseEnough = 0.5f;

    private float degreesLeft;

    protected override void OnEnabled() => attack.AttackEvent += Fire;

    protected override void OnDisabled() => attack.AttackEvent -= Fire;

    protected override void OnFrame()
    {
        // The small rest does not add up over many shots, since Fire measures anew from where the
        // mount really stands.
        if (Math.Abs(degreesLeft) < CloseEnough)
            return;

        // Takes a share that depends on the time passed, so the swing is equally fast at any frame
        // rate: at 60 frames a second 37 percent, or 34 of 90 degrees in the first frame.
        var step = degreesLeft * (1 - MathF.Exp(-Briskness * Clock.DeltaTime));
        mount.Rotate(Vector3.Up, step);
        degreesLeft -= step;
    }

    private void Fire()
    {
        degreesLeft = Maths.DeltaAngle(mount.EulerAngles.Y, aim.EulerAngles.Y);
        weapon.Trigger(WeaponMotions.Fire);
        flash.Play();
    }
}
