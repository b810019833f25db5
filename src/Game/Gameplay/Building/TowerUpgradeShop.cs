namespace Moxtel.Bastivo.Gameplay.Towers.Upgrade;

/// <summary>Takes the bricks for a built tower's next level.</summary>
public interface ITowerUpgradeShop
{
    /// <summary>At the last level this goes by the last level's price.</summary>
    bool IsUpgradeAffordable(Tower tower);

    bool TryPayForUpgrade(Tower tower);

    bool IsMaxed(Tower tower);
}

/// <inheritdoc cref="ITowerUpgradeShop"/>
public sealed class TowerUpgradeShop : ITowerUpgradeShop
{
    [Inject] private IBackpack Backpack { get; set; } = null!;

    public bool IsUpgradeAffordable(Tower tower) => Backpack.CanSpent(PriceFor(tower));

    public bool TryPayForUpgrade(Tower tower) => !IsMaxed(tower) && Backpack.TrySpend(PriceFor(tower));

    public bool IsMaxed(Tower tower) => tower.CurrentStats == tower.MaxStats;

    private static Money PriceFor(Tower tower) => tower.NextStats.Price.Of<Bricks>();
}
