namespace Moxtel.Bastivo.Meta.StatsCards;

public enum StatKey
{
    CastleHealth,
    TowersDamage,
    CoinsDropMultiplayer,

    /// <summary>No card's stat: the stats panel's row for the shop's multiplier.</summary>
    UNKNOWN = 100000,
}

/// <summary>Something in the inventory that multiplies a stat.</summary>
public interface IStatsModifier
{
    StatKey StatKey { get; }
    float StatValue { get; }
}

/// <summary>The stats of a player without cards.</summary>
public static class BaseStatsValues
{
    public static IReadOnlyDictionary<StatKey, float> FloatStats { get; } = new OrderedDictionary<StatKey, float>
    {
        [StatKey.CastleHealth] = 1,
        [StatKey.TowersDamage] = 1,
        [StatKey.CoinsDropMultiplayer] = 1,
    };
}
