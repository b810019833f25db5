using Moxtel.Holdrum.Items;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>Sells cards in packs of one and ten, and levels them up. An unaffordable pack is silently refused.</summary>
public interface IStatsCardShop
{
    /// <summary>The multipliers were recomputed because of this stat.</summary>
    event Action<StatKey>? StatUpgradedEvent;

    /// <summary>The cards of a pack, for showing; raised before the inventory gets its own.</summary>
    event Action<IReadOnlyList<Item>>? CardsPurchasedEvent;

    /// <summary>The save has been loaded.</summary>
    event Action? InitializedEvent;

    int CardsBoughtCount { get; }

    /// <summary>True once a single card has reached its last price.</summary>
    bool PackX10Available { get; }

    Money PackX1Price { get; }
    Money PackX10Price { get; }

    bool IsPackX1Affordable();

    bool IsPackX10Affordable();

    void BuyPackX1();

    void ByPackX10();

    /// <summary>Only for a card that is ready for it.</summary>
    void UpgradeCard(StatCardComponent statCard);
}
