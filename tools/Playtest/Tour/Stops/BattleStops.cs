using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A battle at its height, and a castle's fall.</summary>
internal static class BattleStops
{
    private static readonly TowerType[] Defence =
        [TowerType.Tower_0_0, TowerType.Tower_0_1, TowerType.Tower_0_2, TowerType.Tower_0_0];

    public static IEnumerable<TourStop> All => [new("battle", ShowBattle), new("battle-lost", ShowFall)];

    // The towers come late, so that the road is full when they open fire.
    private static void ShowBattle(Visit visit)
    {
        Begin(visit, level: 3);
        var spawner = Scenes.FindFirst<EnemySpawner>()!;
        EnemyType[] army =
        [
            EnemyType.Enemy_1_fork, EnemyType.Enemy_0_default, EnemyType.Enemy_4_slow_default, EnemyType.Enemy_1_fork,
            EnemyType.Enemy_2_boss, EnemyType.Enemy_0_default, EnemyType.Enemy_1_fork, EnemyType.Enemy_3_speed,
        ];
        foreach (var type in army.Concat(army.Take(4)))
        {
            spawner.SpawnEnemy(new WaveData { EnemyType = type }, Vector3.Zero);
            visit.Run(0.8f);
        }

        foreach (var (point, type) in Defence.Index())
            visit.PlaceTower(point, type, level: 2);

        visit.Run(1.3f);
        visit.Photograph("opening");
        visit.Measure(frames: 40);
        var living = visit.LivingEnemies.ToList();
        visit.RunUntil(() => living.Exists(enemy => enemy.Death.Happened));
        visit.Run(0.2f);
    }

    private static void ShowFall(Visit visit)
    {
        Begin(visit, level: 1);
        visit.FightToTheEnd();
        visit.Run(0.6f);
    }

    private static void Begin(Visit visit, int level)
    {
        visit.FinishStartUp();
        visit.GoToLevel(level);
        visit.StartBattle();
    }
}
