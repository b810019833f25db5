/*
 * Plays the tutorials from a first start by doing only what the pointer shows, through
 * PointerFollower. It then checks that they finished in order and left their rewards, and that a
 * further restart begins with no tutorial in the way.
 */
using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.UI;
using Moxtel.Holdrum;

namespace Moxtel.Bastivo.Tests.Tutorial;

public sealed class FirstStartTests
{
    /// <summary>
    /// The second case restarts the game at every step, so progress must survive it. The third adds
    /// random taps from a fixed seed, which keeps a failure repeatable.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 7)]
    public void A_player_who_only_follows_the_pointers_finishes_every_tutorial_once(bool restartAtEveryStep, int? randomTapSeed)
    {
        using var game = GameDriver.StartWithTutorials();
        var player = new PointerFollower(game, restartAtEveryStep ? () => game.Restart() : null, randomTapSeed);

        player.PlayThroughEveryTutorial();

        // Compares the sequence, so a tutorial that is repeated, missing or out of order fails.
        Assert.Equal(PointerFollower.Tutorials, player.Completed);
        Assert.True(player.SawTower);
        Assert.Equal((1, 1), (game.Get<IBricksProductionShop>().Level, game.Get<ICastleShop>().Level));
        Assert.Contains(game.Get<IHoldrum>().GetAllComponentsInInventory<StatCardComponent>(), card => card.CurrentLevel > 0);
        Assert.DoesNotContain("Tutorial already completed", game.Log.TextsAt(LogLevel.Warning));
        game.Restart();
        game.Run(3);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(game.CanTap(Driver.ButtonOf(Scenes.FindFirst<HomeWindow>()!, "Play")));
    }
}
