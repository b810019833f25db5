namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>The root of a built tower: its kind, its level and the stats that follow from them.</summary>
public sealed class Tower(ATowerAttack attack) : Component
{
    /// <summary>Raised by every write of <see cref="Level"/>, the one in <see cref="Setup"/> too.</summary>
    public event Action? UpgradedEvent;

    public ATowerAttack Attack => attack;
    public TowerType Type { get; private set; }
    public TowerLevelingTable LevelingTable { get; private set; } = null!;

    /// <summary>Counted from 0.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            UpgradedEvent?.Invoke();
        }
    }

    public TowerStats CurrentStats => LevelingTable.StatsForLevel(Level);
    public TowerStats PreviousStats => LevelingTable.StatsForLevel(Level - 1);
    public TowerStats NextStats => LevelingTable.StatsForLevel(Level + 1);
    public TowerStats MaxStats => LevelingTable.MaxStats;

    /// <summary>To be called right after the tower is made, before its components start.</summary>
    public void Setup(TowerType towerType, TowerLevelingTable levelingTable)
    {
        LevelingTable = levelingTable;
        Level = 0;
        Type = towerType;
    }
}
