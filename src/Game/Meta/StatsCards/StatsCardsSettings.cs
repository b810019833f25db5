using Moxtel.Bastivo.UI.Cards;
using Moxtel.Holdrum.Items;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>Which cards the packs give, what they cost, and how their stats are shown.</summary>
public sealed class StatsCardsSettings : Asset
{
    /// <summary>The first cards that a player buys, in order.</summary>
    public required IReadOnlyList<ItemAsset> InitialCardsChain { get; init; }

    /// <summary>The cards after those, round and round, beginning with the second.</summary>
    public required IReadOnlyList<ItemAsset> LoopCardsChain { get; init; }

    public required ICurrencyType CurrencyType { get; init; }

    /// <summary>By the number of cards bought so far; the last price stays.</summary>
    public required IReadOnlyList<float> PackX1Prices { get; init; }

    public float PackX10Price { get; init; }

    public required Template<StatsCardView> StatsCardViewTemplate { get; init; }
    public required Template<StatValueDisplay> StatValueDisplayTemplate { get; init; }
    public required Template<StatsCardRollView> StatsCardRollViewTemplate { get; init; }

    /// <summary>The folder of all cards; what follows "Resources/" is its resource path.</summary>
    public string CardItemsPath { get; init; } = "";

    public Sprite? CoinMultiplierStatIcon { get; init; }
    public required IReadOnlyDictionary<StatKey, StatSettings> StatsSettings { get; init; }

    public string GetStatName(StatKey key) => StatsSettings[key].Name;

    public Sprite GetStatIcon(StatKey key) => StatsSettings[key].Icon;

    public int GetStatOrder(StatKey key) => StatsSettings[key].Order;

    protected override void OnAuthored()
    {
        Require(PackX1Prices.Count > 0, nameof(PackX1Prices), "needs a price");
        Require(LoopCardsChain.Count > 0, nameof(LoopCardsChain), "needs a card");
    }

    /// <param name="Name">A key of the localization table.</param>
    public sealed record StatSettings(string Name, Sprite Icon, int Order);
}
