namespace Moxtel.Bastivo.Gameplay.Health;

// Health and Damage are named like their namespaces. Within Gameplay, import them below the namespace line, as here:
// from above it, the name would mean the namespace.
using Moxtel.Bastivo.Gameplay.Damage;

/// <summary>Hit points, never clamped. Projectiles aim at its object; what a hit means is for its listeners to decide.</summary>
public sealed class Health(float max = 0) : Component
{
    private readonly List<float> damageInFlight = [];
    private Tween? invincibility;

    public event Action? ChangedEvent;

    /// <summary>After <see cref="ChangedEvent"/>, and also for hits on the dead.</summary>
    public event Action<Damage>? DamageReceivedEvent;

    public float Current { get; private set; }

    /// <summary>What will be left when every projectile that booked its damage has hit.</summary>
    public float Expected { get; private set; }

    public float Max { get; private set; } = max;
    public bool Invincible { get; private set; }
    public bool Dead => Current <= 0;

    /// <summary>Enough damage is under way, so further shots would be wasted.</summary>
    public bool DeadSoon => Expected <= 0;

    public bool Full => Maths.Approximately(Current, Max);

    public void Setup(float max)
    {
        Expected = Max = Current = max;
        damageInFlight.Clear();
        ChangedEvent?.Invoke();
    }

    public void TakeDamage(Damage damage)
    {
        if (Invincible)
        {
            GiveUpBooking(damage.Amount);
            return;
        }

        Current -= damage.Amount;
        SettleBooking(damage.Amount);
        ChangedEvent?.Invoke();
        DamageReceivedEvent?.Invoke(damage);
    }

    /// <summary>Books the damage of a projectile that has just been fired. The hit of the same amount settles it.</summary>
    public void ExpectDamage(float damage)
    {
        if (Invincible)
            return;

        Expected -= damage;
        damageInFlight.Add(damage);
        ChangedEvent?.Invoke();
    }

    /// <summary>A projectile that booked this damage will not deal it.</summary>
    public void GiveUpBooking(float damage)
    {
        if (SettleBooking(damage))
            ChangedEvent?.Invoke();
    }

    /// <summary>Ignores hits and bookings for so many seconds of game time from now.</summary>
    public void MakeInvincible(float duration)
    {
        invincibility?.Kill();
        Invincible = true;
        invincibility = Tween.After(duration, () => Invincible = false).LinkedTo(this);
    }

    protected override void OnCreated() => Setup(Max);

    // Shots that land in another order than they were booked round differently, and can leave a sliver of life.
    // No tower would aim at such a survivor again, so the last one to land lifts the doom. True if it did.
    private bool SettleBooking(float amount)
    {
        damageInFlight.Remove(amount);
        if (damageInFlight.Count > 0 || Dead || !DeadSoon)
            return false;

        Expected = Current;
        return true;
    }
}
