using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.UI;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The games that the bench measures, all without a window.</summary>
internal static class Workloads
{
    public const int CrowdTowers = 40;

    private const int MeasuredFrames = 1200;
    private const float RoadLength = 80;
    private const float CrowdSpeed = 1;

    // Long enough to cover most of the road, short enough that nobody reaches the castle while the bench looks.
    private const float MusterSeconds = 55;

    public static FrameCost IdleHome()
    {
        using var game = GameDriver.Start();
        game.Run(10);
        return FrameCost.Of(game, frames => frames < MeasuredFrames);
    }

    /// <summary>The shipped level with the most enemies, from its start to its end, with a new tower on every point.</summary>
    public static (int Level, FrameCost Cost) HeaviestLevel()
    {
        using var game = GameDriver.Start();
        var level = game.EnterHeaviestLevel();
        return (level, FrameCost.Of(game, _ => game.LevelState == LevelState.Started));
    }

    /// <summary>Starts the battle of the shipped level with the most enemies, with a new tower on every point.</summary>
    /// <returns>The number of the level.</returns>
    public static int EnterHeaviestLevel(this Driver game)
    {
        var order = ResourceFolders.Load<LevelsOrder>("Configs/LevelsOrder");
        var level = 1 + order.TutorialLevels.Concat(order.MainLevels).Index()
            .MaxBy(entry => entry.Item.WavesSetups.Sum(waves => waves.TotalEnemiesCount)).Index;

        game.GoToLevel(level);
        game.StartBattle();
        game.FillBuildPoints(KindsOfEraOf(level, game));
        return level;
    }

    /// <summary>So many enemies marching between two rows of towers of all kinds. None dies, so their number holds.</summary>
    public static FrameCost Crowd(int enemies)
    {
        // The towers stand along the stretch that the crowd covers from the first measured frame to the last.
        Vector2[] points = [.. Enumerable.Range(0, CrowdTowers).Select(i => new Vector2(i % 2 * 3 - 1.5f, -22 - i * 0.8f))];
        var wave = Fixtures.Wave(enemies, startDelay: 0, spawnDelay: MusterSeconds / enemies);
        using var game = GameDriver.Start(
            Fixtures.Battlefield([Vector2.Zero, new(0, -RoadLength)], points, wave), Fixtures.Enemies(health: 1e9f, CrowdSpeed));

        game.StartBattle();
        game.Run(MusterSeconds - 3);
        game.FillBuildPoints([.. game.Get<TowersSettings>().TowersCollection.Towers]);
        game.Run(3);
        game.RunUntil(() => game.LivingEnemies.Count() == enemies);
        return FrameCost.Of(game, frames => frames < MeasuredFrames);
    }

    /// <summary>
    /// Levels one after another as a player goes through them by taps, each fought to its end with a tower of the era
    /// on every point. Takes a census at home after each of the levels asked for.
    /// </summary>
    public static List<Census> Levels(int count, params int[] censusAfter)
    {
        using var game = GameDriver.Start();
        List<Census> censuses = [];
        for (var played = 1; played <= count; played++)
        {
            game.StartLevel();
            game.FillBuildPoints(KindsOfEraOf(game.LevelNumber, game));
            game.FightToTheEnd();
            game.ComeHome();
            if (censusAfter.Contains(played))
                censuses.Add(Census.Of(game));
        }

        game.Log.ThrowIfErrors();
        return censuses;
    }

    private static void ComeHome(this Driver game) => game.RunUntil(() =>
    {
        if (game.IsAdOpen)
            game.WatchAd();
        else if (Scenes.FindFirst<ResultWindow>() is { IsOpening: false } result
                 && Driver.ButtonOf(result, "Continue") is var next && game.CanTap(next))
            game.Tap(next);

        return HomeIsReady;
    });

    /// <summary>Whether the home screen has opened and would start its level at a tap on Play.</summary>
    public static bool HomeIsReady =>
        Scenes.FindFirst<HomeWindow>() is { CanStartLevel: true, IsOpening: false };

    private static List<TowerSetup> KindsOfEraOf(int level, Driver game)
    {
        var eras = game.Get<EvolutionSettings>().Timelines[0].Evolutions.Count(era => era.TargetLevel <= level);
        return game.Get<TowersSettings>().TowersCollection.TowerSetupsFor(eras - 1);
    }

    private static void FillBuildPoints(this Driver game, List<TowerSetup> kinds)
    {
        for (var point = 0; point < game.BuildPoints.Count; point++)
            game.PlaceTower(point, kinds[point % kinds.Count].Type);
    }
}
