namespace Moxtel.Bastivo.Gameplay.Enemies;

using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>An enemy's flinch: a pulse, and its damaged look for a moment in place of the normal one.</summary>
public sealed class EnemyDamageReceivedAnimation(
    Health health,
    SceneObject damagedView,
    SceneObject mainView,
    JellyScaleAnimation jellyScale,
    IReadOnlyList<DamageType>? supportedDamageTypes = null,
    float duration = 0.1f) : HitListener(health)
{
    private Tween? flash;

    /// <summary>False while an electrical shock decides how the enemy looks.</summary>
    public bool CanPlayAnimation { get; set; } = true;

    protected override void OnDamageReceived(Damage damage)
    {
        if (!CanPlayAnimation || Health.Dead || supportedDamageTypes?.Contains(damage.Type) != true)
            return;

        jellyScale.Scale();
        mainView.SetActive(false);
        damagedView.SetActive(true);

        // Every hit flashes, so one tween is played again and again.
        if (flash == null)
            flash = Tween.After(duration, EndFlash).LinkedTo(this);
        else
            flash.Replay();
    }

    // A death or a shock that came meanwhile has hidden the normal look, and it must stay hidden.
    private void EndFlash()
    {
        mainView.SetActive(CanPlayAnimation && !Health.Dead);
        damagedView.SetActive(false);
    }
}
