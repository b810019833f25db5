using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.Castle;

/// <summary>The castle's upgrades. Its event is also raised when the save has been loaded.</summary>
public interface ICastleShop : IUpgradeShop<CastleStats>;

[SaveComponent("CastleSave")]
public sealed class CastleSave : UpgradeSave;

/// <inheritdoc cref="ICastleShop"/>
public sealed class CastleShop : UpgradeShop<CastleStats, CastleSave>, ICastleShop
{
    [Inject] private CastleSettings Settings { get; set; } = null!;

    public override void Deserialize(CastleSave save, DateTime lastSaveTime)
    {
        base.Deserialize(save, lastSaveTime);
        RaiseUpdated();
    }

    protected override LevelingTable<CastleStats> TableFor(int evolution) => Settings.LevelingTableFor(evolution);
}
