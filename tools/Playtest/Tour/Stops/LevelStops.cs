using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every level as it jumps in, from the home screen, and in mid-battle with towers of its era.</summary>
internal static class LevelStops
{
    private const int EnemiesOnTheRoads = 4;

    public static IEnumerable<TourStop> All =>
    [
        .. Enumerable.Range(1, ShippedContent.Now.LevelCount).Select(number => new TourStop($"level-{number:00}", visit => Show(visit, number))),
        new("level-range", ShowRange),
        new("level-siege", LetCastleFall),
    ];

    private static void ShowRange(Visit visit)
    {
        Start(visit);
        var point = Scenes.FindFirst<TowerBuildPoint>()!;
        point.Build(TowerType.Tower_0_0);
        point.SetMaxLevelIndicatorActive(true);
        point.Select();
        visit.Run(2);
    }

    private static void LetCastleFall(Visit visit)
    {
        Start(visit);
        var health = Scenes.FindFirst<Castle>()!.Health;
        visit.Run(25);
        visit.RunUntil(() => health.Current < health.Max * 0.7f);
        visit.Photograph("struck");
        visit.RunUntil(() => health.Dead);
        visit.Run(0.5f);
        visit.Photograph("falling");
        visit.Run(1.4f);
    }

    private static void Start(Visit visit)
    {
        visit.FinishStartUp();
        visit.Signals.Fire<SwitchingToGame>();
        visit.Run(3);
    }

    private static void Show(Visit visit, int number)
    {
        visit.FinishStartUp();
        visit.GoToLevel(number);
        visit.Run(0.35f);
        visit.Photograph("arriving");
        visit.Run(2.5f);
        visit.Photograph("home");
        visit.StartBattle();

        // The towers come once the roads are full, on every other point.
        visit.RunUntil(() => visit.LivingEnemies.Count() >= EnemiesOnTheRoads, timeoutSeconds: 120);
        var kinds = TowersOfEraThatPlays(visit, number);
        for (var point = 0; point < visit.BuildPoints.Count; point += 2)
            visit.PlaceTower(point, kinds[point / 2 % kinds.Count].Type, level: 1);

        visit.Run(1.5f);
    }

    /// <summary>The towers that the player has at hand when the level is first played, as the content gives them.</summary>
    public static List<TowerSetup> TowersOfEraThatPlays(Visit visit, int level) =>
        visit.Get<TowersSettings>().TowersCollection.TowerSetupsFor(visit.Get<EvolutionSettings>().FirstEraOf(level));
}
