/*
 * Follows gold, gems and bricks from their source to the backpack or the level's payout, on a
 * field whose enemies, prices and rates are fixed by WaveField. The tests advance game time by
 * hand and read balances between steps, so both the amount and the moment of each credit are
 * pinned down.
 */
using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.Gameplay.Production;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Bastivo.Meta.Towers;
using static Moxtel.Bastivo.Tests.Waves.WaveField;

namespace Moxtel.Bastivo.Tests.Waves;

public sealed class IncomeTests
{
    [Fact]
    public void A_kill_drops_its_health_in_gold_which_lands_first_and_is_credited_later_with_the_multiplier()
    {
        using var field = new WaveField([Wave(0, count: 2)]).Start();
        var landings = new List<MoneyDropped>();
        field.Game.Signals.Subscribe<MoneyDropped>(landings.Add);
        // A walker has 40 health, so a multiplier of 3 turns its drop into 120 gold.
        field.Game.Get<ShopModifiers>().AddCoinsMultiplayer(3);
        field.Game.Frame();
        var enemy = field.Spawner.Enemies[0];

        Kill(enemy);
        field.Game.Run(1.2f);
        var landing = Assert.Single(landings);
        Assert.Equal(120.Of<Gold>(), landing.Money);
        // The loot's jump has a fixed x offset of 2, which makes the landing point predictable.
        Assert.Equal(0, Vector3.Distance(enemy.Transform.Position + new Vector3(2, 0, 0), landing.Position), 0.01);
        Assert.Equal(0, field.InBackpack<Gold>());

        field.Game.Run(0.3f);
        Assert.Equal(120, field.InBackpack<Gold>());
    }

    /// <summary>
    /// One gem item falls due per 3 seconds of the longest list: 9.5 seconds give 3 items. With 10
    /// enemies the step is 10 / 3 = 3, hence carriers 3, 6 and 9; with 5 it is 1. Two enemies are
    /// too few for 3 items, and 2.5 seconds earn none.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 10, new[] { 3, 6, 9 })]
    [InlineData(9.5f, 5, new[] { 1, 2, 3 })]
    [InlineData(9.5f, 2, new int[0])]
    [InlineData(2.5f, 10, new int[0])]
    public void Gems_for_the_longest_wave_list_are_spread_evenly_over_all_enemies(float seconds, int count, int[] carriers)
    {
        using var field = new WaveField([Wave(1)], [Wave(seconds, count - 1)]).Start();
        field.Game.Run(seconds + 0.2f);

        var enemies = field.Spawners.SelectMany(spawner => spawner.Enemies).ToList();
        // Index 1 is the gem drop, because BuildEnemy attaches the gold drop first.
        Assert.Equal(carriers, Enumerable.Range(1, count).Where(number => enemies[number - 1].FindAll<EnemyDrop>()[1].Enabled));

        field.KillAll();
        field.Game.RunUntil(() => field.Game.LevelNumber == 2);
        Assert.Equal((40 * count, 10 * carriers.Length), (field.Game.Gold, field.Game.Gems));
    }

    [Fact]
    public void Bricks_start_three_short_of_a_tower_and_flow_through_skips_and_upgrades_until_the_level_ends()
    {
        using var field = new WaveField([Wave(100)]);
        var game = field.Game;
        var progress = 0f;
        game.Get<IBricksProduction>().OnProgressEvent += value => progress = value;
        // Bricks added and time skipped before the level starts must leave no trace in the opening
        // balance.
        game.Get<IBackpack>().Add(50.Of<Bricks>());
        game.Signals.Fire(new WaveTimeSkipped(100));
        var start = game.Get<ITowerShop>().AvailableTowers.Values.First().BuildPrice - 3;

        field.Start();
        Assert.Equal(start, field.InBackpack<Bricks>());

        // At 0.5 bricks a second, 2.5 seconds make 1.25: one whole brick and a quarter of the
        // next.
        game.Run(2.5f);
        Assert.Equal(start + 1, field.InBackpack<Bricks>());
        Assert.Equal(0.25, progress, 0.03);

        // Ten skipped seconds are worth 5 more bricks, which brings the gain to 6.
        game.Signals.Fire(new WaveTimeSkipped(10));
        game.Frame();
        Assert.Equal((start + 6, 1), (field.InBackpack<Bricks>(), progress));

        Assert.True(game.Get<IBricksProductionShop>().TryUpgrade());
        // The upgrade raises the rate to 3 a second, so this second adds 3; the second after the
        // castle falls adds nothing.
        game.Run(1);
        Kill(field.Castle);
        game.Run(1);
        Assert.Equal(start + 9, field.InBackpack<Bricks>());
    }
}
