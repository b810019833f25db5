/*
 * Holds the castle's health and gold price for each level, in one table per era, read through
 * clamped lookups.
 */
namespace Moxtel.Bastivo.Settings;

/// <summary>The balance of the castle.</summary>
public sealed class CastleSettings : UpgradeSettings<CastleLevelingTable>;

public sealed class CastleLevelingTable : LevelingTable<CastleStats>;

public sealed class CastleStats(float health, float price) : IUpgradeStats
{
    public float Health => health;
    public float Price => price;
}
