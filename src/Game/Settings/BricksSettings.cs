namespace Moxtel.Bastivo.Settings;

/// <summary>The balance of bricks production.</summary>
public sealed class BricksSettings : UpgradeSettings<BricksLevelingTable>
{
    /// <summary>The seconds of production that the ad in a level grants.</summary>
    public float AdditionalBricksMultiplier { get; init; } = 1;
}

public sealed class BricksLevelingTable : LevelingTable<ProductionStats>;

public sealed class ProductionStats(float perSecond, float price) : IUpgradeStats
{
    public float PerSecond => perSecond;
    public float Price => price;
}
