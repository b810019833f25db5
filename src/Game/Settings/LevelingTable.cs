namespace Moxtel.Bastivo.Settings;

/// <summary>A row of stats for each level, from 0. Rows are told apart as objects: maxed means being on the last one.</summary>
public abstract class LevelingTable<TStats> : Asset where TStats : class
{
    public required IReadOnlyList<TStats> Stats { get; init; }

    public TStats MinStats => Stats[0];
    public TStats MaxStats => Stats[^1];

    public TStats StatsForLevel(int level) => Stats.Clamped(level);

    protected override void OnAuthored() => Require(Stats.Count > 0, nameof(Stats), "needs a row");
}
