namespace Moxtel.Shop;

/// <summary>An item's price in one currency. It can be a limited stack that refills by the wall clock.</summary>
public sealed class Pricing
{
    public event Action? CurrentStackChanged;
    public event Action? AvailabilityChanged;

    /// <summary>A purchase or a refill is complete, so the state is fit to be stored.</summary>
    internal event Action? Settled;

    public required Currency Currency { get; init; }
    public float Price { get; init; }
    public bool LimitedQuantity { get; init; }
    public int MaxStack { get; init; }
    public float MinutesToReload { get; init; }

    /// <summary>Seconds until the next unit, as of the last tick with room in the stack.</summary>
    public float NextStackAvailableAt { get; internal set; }

    public TimeSpan NextStackAvailableAtTimeSpan { get; private set; }

    /// <summary>When the running refill interval began: the last purchase or refill, in local time.</summary>
    public DateTime LastBoughtTime { get; internal set; }

    public DateTime NextStackTime { get; internal set; }

    public int CurrentStack
    {
        get;
        set
        {
            field = value;
            CurrentStackChanged?.Invoke();
        }
    }

    public bool Available
    {
        get;
        set
        {
            field = value;
            AvailabilityChanged?.Invoke();
        }
    } = true;

    /// <summary>Counts the units that came back while the application was closed.</summary>
    public void Initialize()
    {
        if (!LimitedQuantity || CurrentStack == MaxStack)
        {
            Available = true;
            return;
        }

        var intervals = Math.Floor((Clock.LocalNow - LastBoughtTime).TotalMinutes / MinutesToReload);
        if (intervals < 1)
            return;

        Available = true;
        // Clamped before the cast: the intervals since an unset time need not fit an integer.
        CurrentStack = (int)Math.Clamp(CurrentStack + intervals, 0, MaxStack);
        // The time waited beyond the whole intervals counts towards the next unit.
        if (CurrentStack < MaxStack)
            StartInterval(LastBoughtTime.AddMinutes(intervals * MinutesToReload));
        Settled?.Invoke();
    }

    /// <summary>Uses one unit. Every purchase starts the refill interval anew.</summary>
    public void OnBought()
    {
        if (LimitedQuantity)
        {
            SubtractStacks();
            StartInterval(Clock.LocalNow);
            CheckAvailability();
        }

        Settled?.Invoke();
    }

    /// <summary>Gives back at most one unit, however long ago it was due.</summary>
    public void Tick()
    {
        if (!LimitedQuantity || CurrentStack >= MaxStack)
            return;

        var now = Clock.LocalNow;
        NextStackAvailableAtTimeSpan = NextStackTime - now;
        NextStackAvailableAt = (float)NextStackAvailableAtTimeSpan.TotalSeconds;
        if (NextStackAvailableAt > 0)
            return;

        Available = true;
        CurrentStack++;
        StartInterval(now);
        Settled?.Invoke();
    }

    private void SubtractStacks() => CurrentStack--;

    private void CheckAvailability()
    {
        if (CurrentStack <= 0)
            Available = false;
    }

    private void StartInterval(DateTime start) => (LastBoughtTime, NextStackTime) = (start, start.AddMinutes(MinutesToReload));
}
