/*
 * Works out damage at each call and caches nothing, so a changed card multiplier counts from the
 * next call on.
 */
using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>A tower's damage, by its level and the cards.</summary>
public sealed class TowerStatsAccess
{
    [Inject] private CurrentCardsStats CurrentCardsStats { get; set; } = null!;
    [Inject] private TowersSettings TowersSettings { get; set; } = null!;

    public float GetTowerDamage(Tower tower) => GetTowerDamage(tower.Type, tower.Level);

    /// <summary>
    /// A table damage of 10 with a card multiplier of 1.5 gives 15.
    /// </summary>
    public float GetTowerDamage(TowerType towerType, int level) =>
        TowersSettings.TowersCollection[towerType].LevelingTable.StatsForLevel(level).Damage
        * CurrentCardsStats.GetFloat(StatKey.TowersDamage);
}
