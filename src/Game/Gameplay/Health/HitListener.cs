namespace Moxtel.Bastivo.Gameplay.Health;

using Moxtel.Bastivo.Gameplay.Damage;

/// <summary>
/// A component that hears every hit on a health, from the moment its object first wakes until it is destroyed. Hits can
/// land before the component's first frame (a shell bursting on a gate as an enemy steps out), and a death that missed
/// its first fatal hit would never come: towers do not aim at the dead.
/// </summary>
public abstract class HitListener(Health health) : Component
{
    protected Health Health => health;

    protected abstract void OnDamageReceived(Damage damage);

    protected override void OnCreated() => health.DamageReceivedEvent += OnDamageReceived;

    protected override void OnDestroyed() => health.DamageReceivedEvent -= OnDamageReceived;
}
