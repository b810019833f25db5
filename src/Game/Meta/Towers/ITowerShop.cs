namespace Moxtel.Bastivo.Meta.Towers;

/// <summary>Sells kinds of tower for gold. An unlock lasts through every era.</summary>
public interface ITowerShop
{
    event Action? TowerUnlockedEvent;

    /// <summary>A new map of the current era's towers, in the order in which they are offered.</summary>
    IReadOnlyDictionary<TowerType, TowerInfo> AvailableTowers { get; }

    bool IsUnlocked(TowerType type);

    bool IsAffordable(TowerType type);

    bool TryUnlock(TowerType type);
}

public sealed class TowerData
{
    public bool Unlocked { get; set; }
}

/// <summary>A tower on offer. Its status is the shop's own, so a later unlock shows through.</summary>
public sealed record TowerInfo(TowerData Status, TowerSetup Setup)
{
    /// <summary>In bricks.</summary>
    public double BuildPrice => Setup.LevelingTable.MinStats.Price;
}
