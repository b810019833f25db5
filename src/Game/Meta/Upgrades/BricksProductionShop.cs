using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.Production;

/// <summary>The upgrades of the rate at which a level produces bricks.</summary>
public interface IBricksProductionShop : IUpgradeShop<ProductionStats>;

[SaveComponent("BricksProductionSave")]
public sealed class BricksProductionSave : UpgradeSave;

/// <inheritdoc cref="IBricksProductionShop"/>
public sealed class BricksProductionShop : UpgradeShop<ProductionStats, BricksProductionSave>, IBricksProductionShop
{
    [Inject] private BricksSettings Settings { get; set; } = null!;

    protected override LevelingTable<ProductionStats> TableFor(int evolution) => Settings.LevelingTableFor(evolution);
}
