namespace Moxtel.Bastivo.Settings;

/// <summary>A level of something that is upgraded at home.</summary>
public interface IUpgradeStats
{
    /// <summary>The gold that it costs to reach this level from the one below.</summary>
    float Price { get; }
}

/// <summary>The tables of something that is upgraded at home, one for each era.</summary>
public abstract class UpgradeSettings<TTable> : Asset
{
    public required IReadOnlyList<TTable> LevelingTables { get; init; }

    /// <summary>The levels that the upgrade card marks with a star.</summary>
    public IReadOnlyList<int> UpgradeMilestones { get; init; } = [];

    public TTable LevelingTableFor(int evolution) => LevelingTables.Clamped(evolution);

    protected override void OnAuthored() => Require(LevelingTables.Count > 0, nameof(LevelingTables), "needs a table");
}
