namespace Moxtel.Bastivo.Meta;

/// <summary>Something that is upgraded at home for gold, along the current era's table.</summary>
public interface IUpgradeShop<out TStats> where TStats : IUpgradeStats
{
    /// <summary>Raised after an upgrade and after a reset.</summary>
    event Action? UpdatedEvent;

    /// <summary>From 0.</summary>
    int Level { get; }

    TStats CurrentStats { get; }

    /// <summary>Its price is that of the upgrade.</summary>
    TStats NextStats { get; }

    TStats MaxStats { get; }
    TStats PreviousStats { get; }

    /// <summary>At the last level, it answers for the last price.</summary>
    bool IsUpgradeAffordable();

    bool IsMaxed();

    bool TryUpgrade();

    void Reset();
}
