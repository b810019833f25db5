using Moxtel.Bastivo.UI;

namespace Moxtel.Harness;

// Spending gold by taps. The upgrades page must be open.
public partial class Driver
{
    public UpgradeView ProductionCard => Scenes.FindFirst<BricksProductionUpgradeView>()!;
    public UpgradeView CastleCard => Scenes.FindFirst<CastleUpgradeView>()!;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<TowerShopButton> TowerCards =>
        [.. Scenes.FindFirst<TowerShopView>()!.FindAllInChildren<TowerShopButton>()];

    /// <summary>Taps the card's button once.</summary>
    /// <returns>Whether that bought a level.</returns>
    public bool BuyUpgrade(UpgradeView card)
    {
        var before = card.CurrentLevel;
        Tap(card.Button);
        return card.CurrentLevel > before;
    }

    /// <summary>Taps the price of a tower that is still locked.</summary>
    public void UnlockTower(int offer) => Tap(ButtonOf(TowerCards[offer], "Unlock"));

    public TowerDescriptionWindow OpenTowerDescription(int offer)
    {
        Tap(ButtonOf(TowerCards[offer], "Info"));
        RunUntil(() => Scenes.FindFirst<TowerDescriptionWindow>() is { IsOpening: false });
        return Scenes.FindFirst<TowerDescriptionWindow>()!;
    }
}
