/*
 * Sells cards along a fixed sequence, in which CardsBoughtCount is both the position and the index
 * of the single-card price. A purchase takes the money, picks the cards, announces them and then
 * puts them into the inventory. A new kind of card or a level-up recomputes CurrentCardsStats; a
 * duplicate only adds to the owned card's count.
 */
using Moxtel.Holdrum;
using Moxtel.Holdrum.Items;
using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.StatsCards;

[SaveComponent("StatsCardSave")]
public sealed class StatsCardSave : ISaveComponent
{
    public int CardsBoughtCount { get; set; }
}

/// <inheritdoc cref="IStatsCardShop"/>
public sealed class StatsCardShop : SaveableComponent<StatsCardSave>, IStatsCardShop
{
    public event Action<StatKey>? StatUpgradedEvent;
    public event Action<IReadOnlyList<Item>>? CardsPurchasedEvent;
    public event Action? InitializedEvent;

    public int CardsBoughtCount { get; private set; }
    /// <summary>
    /// With three prices this holds from two cards bought, when the third price applies.
    /// </summary>
    public bool PackX10Available => CardsBoughtCount >= Settings.PackX1Prices.Count - 1;
    public Money PackX1Price => Settings.PackX1Prices.Clamped(CardsBoughtCount).Of(Settings.CurrencyType);
    public Money PackX10Price => Settings.PackX10Price.Of(Settings.CurrencyType);

    [Inject] private IHoldrum Holdrum { get; set; } = null!;
    [Inject] private ItemFactory ItemFactory { get; set; } = null!;
    [Inject] private CurrentCardsStats CurrentCardsStats { get; set; } = null!;
    [Inject] private StatsCardsSettings Settings { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    public bool IsPackX1Affordable() => Wallet.CanSpent(PackX1Price);

    public bool IsPackX10Affordable() => Wallet.CanSpent(PackX10Price);

    public void BuyPackX1() => BuyPack(1, PackX1Price);

    public void ByPackX10() => BuyPack(10, PackX10Price);

    public void UpgradeCard(StatCardComponent statCard)
    {
        // The level must rise first, as the recomputation reads the card's StatValue.
        statCard.LevelUp();
        UpgradeStats(statCard.StatKey);
    }

    public override StatsCardSave Serialize() => new() { CardsBoughtCount = CardsBoughtCount };

    public override void Deserialize(StatsCardSave save, DateTime lastSaveTime)
    {
        // A negative count would index before the start of the card chain.
        CardsBoughtCount = Math.Max(save.CardsBoughtCount, 0);
        InitializedEvent?.Invoke();
    }

    private void BuyPack(int count, Money price)
    {
        if (!Wallet.TrySpend(price))
            return;

        PurchaseCards(count);
        ScheduleSave();
    }

    private void PurchaseCards(int count)
    {
        List<Item> cards = [];
        // The count moves with each card because GetNextCardAsset reads it, so a pack of ten takes
        // ten steps along the sequence.
        for (; cards.Count < count; CardsBoughtCount++)
            cards.Add(ItemFactory.Create(GetNextCardAsset()));

        // Listeners see the raised count but the inventory as it was before the purchase.
        CardsPurchasedEvent?.Invoke(cards);
        foreach (var card in cards)
            AddCard(card.Asset);
    }

    private ItemAsset GetNextCardAsset()
    {
        // With 3 initial and 4 loop cards, counts 3, 4, 5 and 6 give loop entries 1, 2, 3 and 0.
        var (initial, loop) = (Settings.InitialCardsChain, Settings.LoopCardsChain);
        return CardsBoughtCount < initial.Count
            ? initial[CardsBoughtCount]
            : loop[(CardsBoughtCount - initial.Count + 1) % loop.Count];
    }

    private void AddCard(ItemAsset asset)
    {
        if (Holdrum.Inventory.List.FirstOrDefault(entry => entry.Item.Asset == asset) is { } owned)
        {
            owned.Item.GetComponent<StatCardComponent>()!.AddCards(1);
            return;
        }

        var card = ItemFactory.Create(asset);
        Holdrum.Inventory.Add(card, 1);
        UpgradeStats(card.GetComponent<StatCardComponent>()!.StatKey);
    }

    private void UpgradeStats(StatKey key)
    {
        // Listeners such as CachedStatAccess read the table inside the event, so it must be
        // current by then.
        CurrentCardsStats.RecalculateValues();
        StatUpgradedEvent?.Invoke(key);
    }
}
