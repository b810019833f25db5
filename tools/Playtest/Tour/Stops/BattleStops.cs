/*
 * Plays two real battles through the visit: one on level 3 with a chosen army and late towers, and
 * one on level 1 that is left undefended until it ends. Both go through Begin, since a battle can
 * start only once the start-up is over and the level is loaded.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A battle at its height, and a castle's fall.</summary>
internal static class BattleStops
{
    private const int Level = 3;
    private const int Defenders = 4;

    public static IEnumerable<TourStop> All => [new("battle", ShowBattle), new("battle-lost", ShowFall)];

    // The towers, of the era that plays the level first, come late, so that the road is full when they open fire.
    private static void ShowBattle(Visit visit)
    {
        Begin(visit, Level);
        var spawner = Scenes.FindFirst<EnemySpawner>()!;
        EnemyType[] army =
        [
            EnemyType.Enemy_1_fork, EnemyType.Enemy_0_default, EnemyType.Enemy_4_slow_default, EnemyType.Enemy_1_fork,
            EnemyType.Enemy_2_boss, EnemyType.Enemy_0_default, EnemyType.Enemy_1_fork, EnemyType.Enemy_3_speed,
        ];
        // Twelve enemies, the eight and then the first four again, come 0.8 seconds apart, which
        // takes 9.6 seconds.
        foreach (var type in army.Concat(army.Take(4)))
        {
            spawner.SpawnEnemy(new WaveData { EnemyType = type }, Vector3.Zero);
            visit.Run(0.8f);
        }

        var kinds = LevelStops.TowersOfEraThatPlays(visit, Level);
        // The kinds repeat when there are fewer than defenders: with three, points 0 to 3 get
        // kinds 0, 1, 2 and 0.
        for (var point = 0; point < Defenders; point++)
            visit.PlaceTower(point, kinds[point % kinds.Count].Type, level: 2);

        visit.Run(1.3f);
        visit.Photograph("opening");
        visit.Measure(frames: 40);
        // The list is fixed here, so an enemy that dies later is still in it when the condition
        // asks for its death.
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
