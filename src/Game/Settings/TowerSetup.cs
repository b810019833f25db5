using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Settings;

/// <summary>One kind of tower.</summary>
public sealed class TowerSetup
{
    public required TowerType Type { get; init; }
    public required Template<Tower> Template { get; init; }
    public required Sprite Icon { get; init; }
    public required TowerDescription Description { get; init; }
    public required TowerLevelingTable LevelingTable { get; init; }

    /// <summary>The gold that unlocks it.</summary>
    public double Price { get; init; }

    /// <summary>The era in which it is offered.</summary>
    public int Evolution { get; init; }
}

/// <summary>A tower's texts, as keys of the localization table.</summary>
public sealed class TowerDescription(string towerName, string description) : Asset
{
    public string TowerName => towerName;
    public string Description => description;
}

public sealed class TowerLevelingTable : LevelingTable<TowerStats>;

public sealed class TowerStats(double price, float cooldown, float radius, float damage)
{
    /// <summary>The bricks that it costs to reach this level; for the first, to build.</summary>
    public double Price => price;

    public float Cooldown => cooldown;
    public float Radius => radius;

    /// <summary>Of one hit, before the cards multiply it.</summary>
    public float Damage => damage;
}
