using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Harness;

// Plays a level through the services that its menus use.
public abstract partial class Driver
{
    private const float LongestBattleSeconds = 900;

    public double Bricks => Get<IBackpack>().GetBalanceOf<Bricks>().Value;

    /// <summary>From the farthest to the nearest, then from left to right.</summary>
    public IReadOnlyList<TowerBuildPoint> BuildPoints =>
    [
        .. Scenes.FindAll<TowerBuildPoint>()
            .OrderByDescending(point => point.Transform.Position.Z).ThenBy(point => point.Transform.Position.X),
    ];

    public IEnumerable<Enemy> LivingEnemies =>
        Scenes.FindAll<EnemySpawner>().SelectMany(spawner => spawner.Enemies).Where(enemy => !enemy.Death.Happened);

    /// <summary>Shows that level at home, whether or not the player has reached it.</summary>
    public void GoToLevel(int number)
    {
        Get<ILevelProvider>().MoveTo(number);
        Signals.Fire<SwitchingToHome>();
        Frame();
    }

    public void StartBattle()
    {
        Signals.Fire<SwitchingToGame>();
        RunUntil(() => LevelState == LevelState.Started);
    }

    /// <summary>Waits for the bricks, pays and builds: that kind, or the first on offer.</summary>
    public Tower BuildTower(int point, TowerType? type = null)
    {
        var shop = Get<ITowerBuildShop>();
        var offer = shop.AvailableTowers!.First(offer => type == null || offer.Setup.Type == type);
        RunUntil(() => shop.TryPayForBuild(offer));
        return PlaceTower(point, offer.Setup.Type);
    }

    /// <summary>Waits for the bricks, pays and upgrades.</summary>
    public void UpgradeTower(int point)
    {
        var place = BuildPoints[point];
        RunUntil(() => Get<ITowerUpgradeShop>().TryPayForUpgrade(place.Tower!));
        place.Upgrade();
    }

    /// <summary>Builds a tower of any era for nothing.</summary>
    public Tower PlaceTower(int point, TowerType type, int level = 0)
    {
        var place = BuildPoints[point];
        place.Build(type);
        place.Tower!.Level = level;
        return place.Tower;
    }

    /// <summary>Runs to the frame in which the level is decided. True if it is won.</summary>
    public bool FightToTheEnd()
    {
        var state = Get<ILevelStateProvider>();
        RunUntil(() => state.CurrentState.IsEnding(), LongestBattleSeconds);
        return state.CurrentState == LevelState.Completing;
    }

    /// <summary>After a level's end, runs through any ad until the next is ready. Needs skipped results.</summary>
    public void RunUntilHome()
    {
        var level = Get<ILevelProvider>().CurrentLevel;
        RunUntil(() => IsAdOpen || !ReferenceEquals(level, Get<ILevelProvider>().CurrentLevel));
        if (IsAdOpen)
            WatchAd();

        RunUntil(() => !ReferenceEquals(level, Get<ILevelProvider>().CurrentLevel));
        Frame();
    }
}
