/*
 * Checks the kinds of enemy in the settings, first as data and then in play. The data tests read
 * each template's prototype: its layer, its drops and the survivors it leaves. The others spawn
 * enemies, through SpawnEnemy or by starting a real level, deal damage and run the game for a set
 * time or until something happens. They then look at what is still drawn, paid or alive.
 */
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    private IReadOnlyList<EnemySetup> EnemyKinds => game.Get<EnemiesSettings>().EnemiesCollection.Enemies;

    [Fact]
    public void Every_kind_of_enemy_has_a_template_of_its_own_that_ranges_can_find()
    {
        AssertNoFaults(EntryFaults(game.Get<EnemiesSettings>(), EnemyKinds.Select(kind => kind.Type)));
        Assert.Distinct(EnemyKinds.Select(kind => kind.Template.Name));
        // Ranges find enemies by layer, so it is the object with the collider that has to be on
        // it, wherever that sits in the template.
        Assert.All(EnemyKinds, kind => Assert.Equal(Layers.Enemies, kind.Template.Prototype.Get<Collider>().SceneObject.Layer));
    }

    [Fact]
    public void Every_enemy_drops_gold_and_has_a_gem_drop_that_starts_off_and_keeps_its_amount() => Assert.All(EnemyKinds, kind =>
    {
        var drops = kind.Template.Prototype.FindAllInChildren<EnemyDrop>();

        Assert.Contains(drops, drop => drop is { CurrencyType: Gold, Enabled: true, Amount: > 0 });
        // The gem drop must exist though it is off, so that it can be switched on for a single
        // enemy, and its amount must not follow the enemy's health.
        Assert.Contains(drops, drop => drop is { CurrencyType: Gems, Enabled: false, AmountEqualHealth: false });
    });

    [Fact]
    public void The_horse_leaves_a_rider_and_no_survivor_leaves_another()
    {
        var enemies = game.Get<EnemiesSettings>().EnemiesCollection;

        Assert.NotNull(enemies.EnemyFor(EnemyType.Enemy_8_rome_horse)!.Template.Prototype.SpawnAfterDeath);
        // OfType drops the nulls, which leaves only the kinds that have survivors.
        Assert.All(EnemyKinds.Select(kind => kind.Template.Prototype.SpawnAfterDeath?.WaveData).OfType<WaveData>(), wave =>
        {
            Assert.True(wave.EnemyCount > 0);
            // Survivors end after one step, so no death can set off an endless chain.
            Assert.Null(enemies.EnemyFor(wave.EnemyType)!.Template.Prototype.SpawnAfterDeath);
        });
    }

    [Theory]
    [InlineData(DamageType.Default)]
    [InlineData(DamageType.Electrical)]
    public void Nothing_stays_to_be_seen_of_an_enemy_killed_while_it_flashes(DamageType type)
    {
        var enemies = EnemyKinds.Select(kind => SpawnEnemy(kind.Type)).ToList();
        Assert.All(enemies, enemy => Assert.True(IsDrawn(enemy)));

        foreach (var enemy in enemies)
        {
            // Half the health makes the enemy flash but leaves it alive. The second hit comes in
            // the same frame and kills it in mid-flash: of 100, 50 are left when 100 more are
            // dealt.
            enemy.Health.TakeDamage(new Damage { Amount = enemy.Health.Max / 2, Type = type });
            enemy.Health.TakeDamage(new Damage { Amount = enemy.Health.Max, Type = type });
        }
        game.Run(2.2f);

        Assert.DoesNotContain(enemies, IsDrawn);
        Assert.Empty(Scenes.FindAll<Gameplay.Enemies.Attack.DamageTextAnimation>());

        static bool IsDrawn(Enemy enemy) =>
            enemy.FindAllInChildren<Component>().Any(part => part is IWorldDrawable && part.IsRunning);
    }

    [Fact]
    public void The_last_kill_pays_its_gold_and_gems_before_the_level_ends()
    {
        var delays = game.Get<LevelDelays>();
        var enemy = SpawnEnemy(EnemyKinds[0].Type);
        // Switches on the gem drop too, and gives every drop the same amount, so that the expected
        // balances do not depend on the content.
        foreach (var drop in enemy.FindAllInChildren<EnemyDrop>())
            (drop.Enabled, drop.Amount) = (true, 7);

        enemy.Health.TakeDamage(new Damage { Amount = enemy.Health.Max });
        // Stops 0.1 s short of the earlier end, won or lost: with delays of 2 and 3 s it runs for
        // 1.9 s.
        game.Run(MathF.Min(delays.Complete, delays.Fail) - 0.1f);

        var backpack = game.Get<IBackpack>();
        // Exactly 7 of each, so a drop that pays twice fails just as one that comes too late.
        Assert.Equal((7, 7), (backpack.GetBalanceOf<Gold>().Value, backpack.GetBalanceOf<Gems>().Value));
    }

    [Fact]
    public void Enemies_sink_with_the_level_that_they_have_won()
    {
        game.Run(3);
        game.Signals.Fire<SwitchingToGame>();
        var spawner = game.RunUntil<EnemySpawner>();
        game.RunUntil(() => spawner.SpawnCount > 0);
        var enemy = spawner.Enemies[0];

        // Enough to fell the castle whatever its health.
        Scenes.FindFirst<Castle>()!.Health.TakeDamage(new Damage { Amount = float.MaxValue });
        // Waits for either outcome, so that an enemy removed too early fails the assertion below
        // and not the wait.
        game.RunUntil(() => !enemy.IsAlive || enemy.Transform.Position.Y < -1);

        Assert.True(enemy.IsAlive);
    }

    private Enemy SpawnEnemy(EnemyType type)
    {
        var enemy = game.Get<EnemyFactory>().Create(type, Vector3.Zero, parent: null);

        // It has no spawner to call its survivors from.
        enemy.SpawnAfterDeath?.Destroy();
        game.Frames(2);
        return enemy;
    }
}
