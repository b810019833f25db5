/*
 * Keeps the pricing state of an item in Preferences between runs and settles each purchase
 * reported to it. Initialize loads that state into the authored Pricings, listens to their events
 * and opens the purchase counter, so it must run before BoughtCount or a purchase is used. A
 * success is resolved to one pricing, by currency or by availability, and then goes through
 * OnItemBoughtSucceededInternal, whereas a failure just runs its hook and event. The state is
 * written again whenever a pricing raises Settled, and once more in Dispose.
 */
using System.Diagnostics.CodeAnalysis;
using Moxtel.Tools;
using Newtonsoft.Json;

namespace Moxtel.Shop;

/// <summary>Something the shop sells. It keeps its pricings and its purchase count; a subclass gives the reward.</summary>
public abstract class ShopItem : Asset, IFrameService, IStartupService, IDisposable
{
    /// <summary>
    /// Null until Initialize, so BoughtCount and the properties built on it can't be read earlier.
    /// </summary>
    private StoredPreference<int> boughtCount = null!;

    public event Action? PricingsChanged;
    public event Action? ItemBoughtSucceeded;
    public event Action? ItemBoughtFailed;

    /// <summary>Unique among the items. The stored state is found by it, so it must not change once shipped.</summary>
    public required string Id { get; init; }

    /// <summary>
    /// Falls back to Name when the authored text is null or empty.
    /// </summary>
    public string DisplayName { get => string.IsNullOrEmpty(field) ? Name : field; init; } = "";
    public bool LimitedBoughtCount { get; init; }
    /// <summary>
    /// Counts only while LimitedBoughtCount is set. With 3, BoughtLimitExhausted is false after two
    /// purchases and true after the third.
    /// </summary>
    public int MaxBoughtCount { get; init; }
    public List<Pricing> Pricings { get; init; } = [];
    public string Description { get; init; } = "";
    public Sprite? Icon { get; init; }

    public int BoughtCount
    {
        get => boughtCount.Value;
        set => boughtCount.Value = value;
    }

    public bool BoughtAtLeastOnce => BoughtCount > 0;

    /// <summary>For the views to heed: the shop itself refuses no purchase because of it.</summary>
    public bool BoughtLimitExhausted => LimitedBoughtCount && BoughtCount >= MaxBoughtCount;

    public bool Available => CurrentPricing != null;
    public List<Currency> Currencies => Pricings.ConvertAll(static pricing => pricing.Currency);
    /// <summary>
    /// The first available pricing in list order, so the order of Pricings decides which one is
    /// offered. Null when none is available.
    /// </summary>
    public Pricing? CurrentPricing => Pricings.Find(static pricing => pricing.Available);
    public Currency? CurrentCurrency => CurrentPricing?.Currency;
    public Pricing? ReloadingPricing => Pricings.Find(static pricing => !pricing.Available);

    public void Initialize()
    {
        // A pricing added since the state was stored keeps its authored values.
        foreach (var (pricing, state) in Pricings.Zip(Deserialize()))
        {
            // Zip pairs by position and stops at the shorter list, so reordering Pricings would
            // hand a stored state to another pricing.
            pricing.CurrentStack = state.CurrentStack;
            pricing.LastBoughtTime = state.LastBoughtTime;
            pricing.NextStackTime = state.NextStackTime;
            pricing.Available = state.Available;
        }

        foreach (var pricing in Pricings)
        {
            // Subscribed before the pricing's own Initialize, so that changes it raises there are
            // already passed on and stored.
            pricing.AvailabilityChanged += RaisePricingsChanged;
            pricing.CurrentStackChanged += RaisePricingsChanged;
            pricing.Settled += StorePricings;
            pricing.Initialize();
        }

        // The count has its own key beside the pricings' text: an Id of "gems" uses "gems" for the
        // text and "gemsBoughtCount" for the count.
        boughtCount = new StoredPreference<int>(Id + "BoughtCount", 0);
    }

    public void Tick()
    {
        foreach (var pricing in Pricings)
            pricing.Tick();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Must come before the loop, which refills the stacks in memory; stored afterwards, the
        // player's real state would be lost.
        Serialize(Pricings);
        foreach (var pricing in Pricings)
        {
            // The handlers go before the values are reset, so the reset neither reaches listeners
            // of PricingsChanged nor overwrites what was just stored.
            pricing.AvailabilityChanged -= RaisePricingsChanged;
            pricing.CurrentStackChanged -= RaisePricingsChanged;
            pricing.Settled -= StorePricings;
            pricing.NextStackAvailableAt = 0;
            pricing.CurrentStack = pricing.MaxStack;
        }
    }

    /// <summary>
    /// Throws an ArgumentException when no pricing uses the currency. The pricing is taken whether
    /// or not it is available, unlike in the overload without a currency.
    /// </summary>
    public void OnItemBoughtSucceeded(Currency currency) => OnItemBoughtSucceededInternal(PricingFor(currency));

    public void OnItemBoughtSucceeded() =>
        OnItemBoughtSucceededInternal(CurrentPricing ?? throw new InvalidOperationException($"Item {Name} is not available."));

    public void OnItemBoughtFailed()
    {
        BoughtFailed();
        ItemBoughtFailed?.Invoke();
    }

    public bool TryGetPricingFor(Currency? currency, [NotNullWhen(true)] out Pricing? pricing) =>
        (pricing = Pricings.Find(candidate => candidate.Currency == currency)) != null;

    public bool TryGetPricingFor<T>([NotNullWhen(true)] out Pricing? pricing) where T : Currency =>
        (pricing = Pricings.Find(static candidate => candidate.Currency is T)) != null;

    /// <summary>
    /// An index outside the list, negative ones included, gives false instead of an exception.
    /// </summary>
    public bool TryGetPricingByIndex(int index, [NotNullWhen(true)] out Pricing? pricing) =>
        (pricing = Pricings.ElementAtOrDefault(index)) != null;

    /// <summary>Whether the item has a pricing in the currency, used up or not.</summary>
    public bool AvailableFor(Currency currency) => TryGetPricingFor(currency, out _);

    public void ResetBoughtCount() => BoughtCount = 0;

    public void ResetSavesToCurrentState()
    {
        // Stores the pricings as they stand now, without refilling them; just the purchase count
        // goes back to zero.
        Serialize(Pricings);
        ResetBoughtCount();
    }

    internal Pricing PricingFor(Currency currency) =>
        TryGetPricingFor(currency, out var pricing) ? pricing : throw NotPricedIn(currency.GetType());

    internal Pricing PricingFor<T>() where T : Currency =>
        TryGetPricingFor<T>(out var pricing) ? pricing : throw NotPricedIn(typeof(T));

    protected override void OnAuthored()
    {
        Require(Id != "", nameof(Id), "must not be empty.");
        // An unlimited pricing passes with any figures. A limited one with MaxStack 5 and
        // MinutesToReload 0 is rejected.
        Require(Pricings.TrueForAll(pricing => !pricing.LimitedQuantity || pricing is { MaxStack: > 0, MinutesToReload: > 0 }),
            nameof(Pricings), "a limited pricing needs a positive MaxStack and MinutesToReload.");
    }

    /// <summary>
    /// The reward comes first, so if BoughtSucceeded throws, nothing is counted and the pricing is
    /// not used up. The event comes last, so its listeners already see the new BoughtCount. An
    /// override that skips the base call must do all of this itself.
    /// </summary>
    protected virtual void OnItemBoughtSucceededInternal(Pricing pricing)
    {
        BoughtSucceeded();
        BoughtCount++;
        pricing.OnBought();
        ItemBoughtSucceeded?.Invoke();
    }

    /// <summary>Gives what was bought.</summary>
    protected abstract void BoughtSucceeded();

    protected virtual void BoughtFailed()
    {
    }

    /// <summary>
    /// Writes the text under Id and also returns it, which lets Deserialize read back exactly what
    /// it has just stored. An override has to keep both effects and match Deserialize.
    /// </summary>
    protected virtual string Serialize(List<Pricing> pricings)
    {
        var text = PricingJson.Write(pricings);
        Preferences.Set(Id, text);
        return text;
    }

    protected virtual List<Pricing> Deserialize()
    {
        try
        {
            if (Preferences.Has(Id))
                return PricingJson.Read(Preferences.GetText(Id), Pricings);
        }
        catch (JsonException error)
        {
            Logger.Error($"The stored pricings of the shop item {Id} are unreadable and start afresh: {error.Message}");
        }

        // Reached when nothing is stored or the stored text failed to parse. The current pricings
        // are stored in its place, so the next start finds readable text.
        return PricingJson.Read(Serialize(Pricings), Pricings);
    }

    private void RaisePricingsChanged() => PricingsChanged?.Invoke();

    private void StorePricings() => Serialize(Pricings);

    private ArgumentException NotPricedIn(Type currency) => new($"Item {Name}, does not have prising of {currency.Name}");
}
