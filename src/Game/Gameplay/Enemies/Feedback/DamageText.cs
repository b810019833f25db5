/*
 * Listens to the health only between OnEnabled and OnDisabled, so switching the component off
 * silences the numbers, though SpawnText can still be called directly. Each number is a separate
 * object without a parent, so it stays where it appeared while the enemy walks on.
 */
namespace Moxtel.Bastivo.Gameplay.Enemies;

using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Enemies.Attack;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>While enabled, shows the amount of every hit on its object's health as a floating number.</summary>
public sealed class DamageText(
    Template<DamageTextAnimation> damageTextAnimation,
    Transform damageTextStartTransform,
    Vector3? spawnOffset = null,
    float animationDuration = 0.5f) : Component
{
    private Health healthComponent = null!;

    public void SpawnText(float amount)
    {
        // Only a missing offset falls back to one unit up; an explicit zero is kept.
        var position = damageTextStartTransform.Position + (spawnOffset ?? Vector3.Up);
        damageTextAnimation.Instantiate(new Placement(null, position, Quaternion.Identity)).Setup(amount, animationDuration);
    }

    protected override void OnAuthored() => healthComponent = this.Get<Health>();

    protected override void OnEnabled() => healthComponent.DamageReceivedEvent += OnDamageReceived;

    protected override void OnDisabled() => healthComponent.DamageReceivedEvent -= OnDamageReceived;

    private void OnDamageReceived(Damage damage) => SpawnText(damage.Amount);
}
