/*
 * Checks how damage, upgrades and the end of a level act on a castle built in code and placed in a
 * running game. The constructor instantiates the castle through the game's container, counts
 * LevelFailing signals in a field, and runs one frame before a test begins. The tests then deal
 * damage straight to the castle's health and read that health, the count and the model. Tests
 * about losing must fire LevelStarted first.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Meta.Castle;

namespace Moxtel.Bastivo.Tests;

public sealed class CastleTests : IDisposable
{
    /// <summary>
    /// The second level doubles the health from 10 to 20, and the zero prices let an upgrade
    /// succeed without any gold.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Fixtures.ShortCampaign(),
        Fixtures.File("Settings/Bastivo/CastleSettings", """{ "LevelingTables": ["Test/Castle", "Test/Castle"] }"""),
        Fixtures.File("Test/Castle", """{ "Stats": [{ "Health": 10, "Price": 0 }, { "Health": 20, "Price": 0 }] }"""));

    private readonly Castle castle;
    private readonly Transform model;
    private int losses;

    public CastleTests()
    {
        castle = game.Container.Instantiate(new Template<Castle>("Castle", BuildCastle));
        model = castle.Transform.Children[0];
        game.Signals.Subscribe<LevelFailing>(() => losses++);
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_refills_a_damaged_castle()
    {
        Hit(4);
        Assert.Equal(6, castle.Health.Current);

        Assert.True(game.Get<ICastleShop>().TryUpgrade());

        Assert.Equal((20, true), (castle.Health.Current, castle.Health.Full));
    }

    [Fact]
    public void The_blow_that_takes_the_last_health_loses_the_level_once_and_sinks_the_castle()
    {
        game.Signals.Fire<LevelStarted>();
        Hit(9.5f);
        Assert.Equal((0, false), (losses, model.Get<JellyScaleAnimation>().IsScaleFinished));

        // 9.5 has left 0.5, so this hit brings the health to exactly 0; the next one strikes a
        // dead castle and must not count a second loss.
        Hit(0.5f);
        Hit(1);
        Assert.Equal((1, LevelState.Failing), (losses, game.LevelState));

        game.Run(1.7f);
        Assert.Equal(-1.75f, model.Position.Y, 0.02f);
        game.Run(0.1f);
        Assert.False(model.IsAlive);
    }

    [Fact]
    public void A_level_that_is_won_cannot_be_lost_as_well()
    {
        game.Signals.Fire<LevelStarted>();
        game.Signals.FireWithMarkers<LevelCompleting>();

        // 10 is the castle's whole health, so this blow would lose the level had LevelCompleting
        // not come first.
        Hit(10);

        Assert.Equal(0, losses);
    }

    private void Hit(float amount) => castle.Health.TakeDamage(new Damage { Amount = amount });

    private static Castle BuildCastle()
    {
        var health = new Health();
        var (root, death, main) = (new Castle(health), new CastleDeath(health), new SceneObject("Model"));
        var jelly = new JellyScaleAnimation(main.Transform);
        // The health, death and jelly objects are each handed to several components, which is how
        // a hit reaches the animations. The model must stay the first child, because the
        // constructor looks it up by that index.
        new SceneObject("Castle")
            .With(health, new CastleHealth(root), root, death, new CastleDamageReceivedAnimation(health, jelly))
            .WithChildren(main.With(jelly, new CastleDeathAnimation(main.Transform, death, jelly)));
        return root;
    }
}
