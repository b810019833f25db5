/*
 * Holds the level of one upgrade line and reads its stats from the current era's table, which a
 * subclass supplies through TableFor. Upgrades and resets both go through MoveTo, which saves and
 * notifies.
 */
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta;

/// <summary>The record of an <see cref="UpgradeShop{TStats, TSave}"/>.</summary>
public abstract class UpgradeSave : ISaveComponent
{
    public int Level { get; set; }
}

/// <inheritdoc cref="IUpgradeShop{TStats}"/>
public abstract class UpgradeShop<TStats, TSave> : SaveableComponent<TSave>, IUpgradeShop<TStats>
    where TStats : class, IUpgradeStats
    where TSave : UpgradeSave, new()
{
    public event Action? UpdatedEvent;

    public int Level { get; private set; }
    public TStats CurrentStats => Table.StatsForLevel(Level);
    public TStats NextStats => Table.StatsForLevel(Level + 1);
    public TStats MaxStats => Table.MaxStats;
    public TStats PreviousStats => Table.StatsForLevel(Level - 1);

    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IEvolutionShop Evolution { get; set; } = null!;

    /// <summary>
    /// Looked up at each read, so a new era changes the stats at once. EvolutionShop therefore
    /// raises the era before it calls Reset.
    /// </summary>
    private LevelingTable<TStats> Table => TableFor(Evolution.CurrentEvolution);
    private Money Price => NextStats.Price.Of<Gold>();

    public bool IsUpgradeAffordable() => Wallet.CanSpent(Price);

    /// <summary>
    /// Compares references, as TStats is only known to be a class: the table must return the
    /// MaxStats object itself for the last level.
    /// </summary>
    public bool IsMaxed() => CurrentStats == MaxStats;

    public bool TryUpgrade()
    {
        // The maximum is checked first, so no gold is spent at the last level.
        if (IsMaxed() || !Wallet.TrySpend(Price))
            return false;

        MoveTo(Level + 1);
        return true;
    }

    public void Reset() => MoveTo(0);

    public override TSave Serialize() => new() { Level = Level };

    public override void Deserialize(TSave save, DateTime lastSaveTime) => Level = save.Level;

    protected abstract LevelingTable<TStats> TableFor(int evolution);

    protected void RaiseUpdated() => UpdatedEvent?.Invoke();

    private void MoveTo(int level)
    {
        Level = level;
        ScheduleSave();
        RaiseUpdated();
    }
}
