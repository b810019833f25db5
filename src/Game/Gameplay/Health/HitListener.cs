namespace Moxtel.Bastivo.Gameplay.Health;

using Moxtel.Bastivo.Gameplay.Damage;

/// <summary>A component that hears every hit on a health, from its start until it is destroyed.</summary>
public abstract class HitListener(Health health) : Component
{
    protected Health Health => health;

    protected abstract void OnDamageReceived(Damage damage);

    protected override void OnStarted() => health.DamageReceivedEvent += OnDamageReceived;

    protected override void OnDestroyed() => health.DamageReceivedEvent -= OnDamageReceived;
}
