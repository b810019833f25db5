/*
 * Plays battles from the home screen to the end and back, with short campaigns whose waves and
 * enemy health each test sets. A test starts the battle, places towers, lets FightToTheEnd run
 * until the level is won or lost, and then returns home, where the gold and level number are
 * compared. Other tests repeat a battle at several frame rates and with fixed seeds, to show that
 * neither the frame length nor a rerun changes the outcome.
 */
using Moxtel.Bastivo.Flow;
using static Moxtel.Harness.Fixtures;

namespace Moxtel.Bastivo.Tests;

/// <summary>Whole levels, played with the shipped templates from the home screen to the home screen.</summary>
public sealed class BattleTests
{
    [Fact]
    public void A_defended_level_is_won_and_every_kill_pays_the_last_one_too()
    {
        using var game = GameDriver.Start(Skirmish(Wave(2), Wave(1, Horseman)));
        game.StartBattle();
        game.BuildTower(point: 0);
        game.BuildTower(point: 1);

        Assert.True(game.FightToTheEnd());
        Assert.Empty(game.LivingEnemies);
        game.RunUntilHome();
        // Restarting before the check shows that the gold and the new level were saved.
        game.Restart();

        // Two footmen, the horseman and the footman that he leaves behind.
        Assert.Equal((2, 4 * 7), (game.LevelNumber, game.Gold));
    }

    [Fact]
    public void A_level_lost_with_one_tower_keeps_its_loot_and_is_won_when_the_tower_is_upgraded()
    {
        using var game = GameDriver.Start(Skirmish(Wave(4, startDelay: 8, spawnDelay: 1)), Enemies(health: 25));
        game.StartBattle();
        game.BuildTower(point: 0);

        Assert.False(game.FightToTheEnd());
        // One of the four fell, which is the 7 gold that the player keeps although the level
        // number stays at 1.
        Assert.Equal(3, game.LivingEnemies.Count());
        game.RunUntilHome();
        Assert.Equal((1, 7), (game.LevelNumber, game.Gold));

        game.StartBattle();
        game.BuildTower(point: 0);
        game.UpgradeTower(point: 0);
        // The tower and its upgrade use up the bricks exactly, so the win owes nothing to a second
        // tower.
        Assert.Equal(0, game.Bricks);
        Assert.True(game.FightToTheEnd());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_any_frame_rate_an_open_road_loses_in_the_same_time_and_every_kind_of_tower_wins(int framesPerSecond)
    {
        using var game = GameDriver.Start(Skirmish(Wave(2, startDelay: 1, spawnDelay: 2)), Enemies(health: 5));
        game.FrameSeconds = 1f / framesPerSecond;
        // Counts the end of each battle, so one that ended twice would show in the total.
        var endings = 0;
        game.Signals.Subscribe<ILevelEnding>(() => endings++);

        game.StartBattle();
        var start = Clock.Time;
        Assert.False(game.FightToTheEnd());

        // They arrive after 13 s and 15 s, and the fifth blow falls 3.35 s after the first arrival.
        Assert.InRange(Clock.Time - start, 16, 16.7);

        // Read from the settings, so a new kind of tower is tested without a change here.
        var kinds = game.Get<TowersSettings>().TowersCollection.Towers;
        foreach (var kind in kinds)
        {
            game.RunUntilHome();
            game.StartBattle();
            game.PlaceTower(point: 0, kind.Type);
            Assert.True(game.FightToTheEnd(), $"{kind.Type} lost.");
        }

        game.RunUntilHome();
        // The lost battle pays nothing and each won one pays two kills of 7. Three kinds, for
        // example, would give 4 endings and 42 gold.
        Assert.Equal((1 + kinds.Count, kinds.Count * 2 * 7), (endings, game.Gold));
    }

    [Fact]
    public void The_same_seed_and_inputs_play_the_same_battle_and_another_seed_does_not()
    {
        // Each call starts and disposes its own game, so nothing but the seed and the inputs can
        // link the runs.
        var first = LootOfBattle(seed: 5);

        Assert.Equal(first, LootOfBattle(seed: 5));
        Assert.NotEqual(first, LootOfBattle(seed: 6));
    }

    // When and where the loot lands depends on everything that came before it.
    private static List<(long Frame, Vector3 Place)> LootOfBattle(int seed)
    {
        using var game = GameDriver.Start(
            Skirmish(Wave(6, spawnDelay: 0.5f), Wave(2, Horseman)), Enemies(health: 30), platform => platform.Seed = seed);
        List<(long, Vector3)> loot = [];
        // Frame numbers and positions are compared exactly, so a drift of one frame or a rounding
        // difference fails the test.
        game.Signals.Subscribe<MoneyDropped>(dropped => loot.Add((Clock.FrameCount, dropped.Position)));

        game.StartBattle();
        game.BuildTower(point: 0, TowerType.Tower_0_1);
        game.PlaceTower(point: 1, TowerType.Tower_1_1);
        game.PlaceTower(point: 2, TowerType.Tower_1_2);
        // Winning or losing does not matter here, only the loot on the way.
        game.FightToTheEnd();
        game.RunUntilHome();
        return loot;
    }
}
