/*
 * Binds the shared upgrade card to brick production: value, price and level come from the
 * production shop, milestones and level tables from the bricks settings. The base class does the
 * buying and drawing.
 */
using Moxtel.Bastivo.Meta;
using Moxtel.Bastivo.Meta.Production;

namespace Moxtel.Bastivo.UI;

/// <summary>The card that raises the rate at which a level produces bricks.</summary>
public sealed class BricksProductionUpgradeView(UpgradeCardParts parts) : UpgradeView<ProductionStats>(parts)
{
    protected override IUpgradeShop<ProductionStats> Upgrades => Shop;
    protected override IReadOnlyList<int> UpgradeMilestones => Settings.UpgradeMilestones;
    protected override string ValueText => L10n.Localize("upgradeRate", CurrentValue);
    protected override float PreviousValue => Shop.PreviousStats.PerSecond;
    protected override float CurrentValue => Shop.CurrentStats.PerSecond;

    [Inject] private BricksSettings Settings { get; set; } = null!;
    [Inject] private IBricksProductionShop Shop { get; set; } = null!;

    /// <summary>
    /// The table is looked up by evolution, and its length limits the milestones shown.
    /// </summary>
    protected override int LevelCountOf(int evolution) => Settings.LevelingTableFor(evolution).Stats.Count;
}
