/*
 * An electrical hit swaps the normal look for the electrical one, idles the walk animation and
 * blocks the ordinary flinch; EndShock undoes this after the duration. Movement along the path is
 * not touched, only its animation. Both sibling animations are fetched from the same object.
 */
namespace Moxtel.Bastivo.Gameplay.Enemies;

using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>An electrical hit's shock: the enemy shakes in its electrical look, and neither steps nor flinches.</summary>
public sealed class EnemyElectricalDamageReceivedAnimation(
    Health health,
    SceneObject electricalEffectView,
    SceneObject mainView,
    Transform shakeTarget,
    float duration = 0.7f,
    float shakeStrength = 15,
    int shakeVibrato = 20,
    float shakeRandomness = 10) : HitListener(health)
{
    private EnemyMovementAnimation movementAnimation = null!;
    private EnemyDamageReceivedAnimation enemyDamageReceivedAnimation = null!;
    private Tween? shake;
    private Tween? shock;

    protected override void OnAuthored()
    {
        movementAnimation = this.Get<EnemyMovementAnimation>();
        enemyDamageReceivedAnimation = this.Get<EnemyDamageReceivedAnimation>();
    }

    protected override void OnDamageReceived(Damage damage)
    {
        if (Health.Dead || damage.Type != DamageType.Electrical)
            return;

        // Set before the looks change, because an ordinary flash still running reads it at its end
        // and then leaves the normal look hidden.
        enemyDamageReceivedAnimation.CanPlayAnimation = false;
        movementAnimation.StopAnimation();

        // Completed rather than killed, or the enemy would keep the tilt of that moment for good.
        shake?.Complete();
        shake = shakeTarget.ShakeRotation(new Vector3(0, 0, shakeStrength), duration, shakeVibrato, shakeRandomness);

        mainView.SetActive(false);
        electricalEffectView.SetActive(true);
        // Replaying restarts the wait: a second hit 0.4 seconds into a shock of 0.7 ends it at
        // 1.1.
        if (shock == null)
            shock = Tween.After(duration, EndShock).LinkedTo(this);
        else
            shock.Replay();
    }

    private void EndShock()
    {
        // An enemy that died during the shock must not get its normal look back.
        mainView.SetActive(!Health.Dead);
        electricalEffectView.SetActive(false);
        movementAnimation.StartAnimation();
        shake?.Complete();
        enemyDamageReceivedAnimation.CanPlayAnimation = true;
    }
}
