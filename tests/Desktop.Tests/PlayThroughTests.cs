/*
 * Plays the desktop game from its first start to a second one, acting through a RemoteGame as a
 * player would, with clicks, a drag and looks at the screen. The single test owns the order: each
 * helper starts from the screen the one before it left, so they cannot be swapped or run alone.
 * The PlayerMachine outlives both starts, which is how the second finds the progress of the first.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class PlayThroughTests : IDisposable
{
    private const int DoubledGold = 2 * ShortGame.Gold;

    private readonly PlayerMachine machine = new();

    public void Dispose() => machine.Dispose();

    [Fact]
    public void A_new_player_wins_a_level_with_the_mouse_and_finds_the_progress_after_a_restart()
    {
        var game = machine.StartShortGame();
        game.Click(Target.AcceptConsent);
        game.Click(Target.Play);
        DragTheView(game);
        BuildAndUpgradeWithTheAdsBricks(game);
        DoubleTheReward(game);
        SwitchLevel(game, Target.PreviousLevel, to: 1);
        SwitchLevel(game, Target.NextLevel, to: 2);
        game.Quit();

        game = machine.StartShortGame();
        var home = game.WaitFor(Target.Play);
        game.Quit();

        // No click on AcceptConsent comes before this look, so consent must have been kept along
        // with the level and the gold.
        Assert.DoesNotContain(Target.AcceptConsent, home.Targets.Keys);
        Assert.Equal((2, DoubledGold), (home.Level, home.Gold));
        Assert.Contains($"{DoubledGold}", home.Texts);
    }

    private static void DragTheView(RemoteGame game)
    {
        // The look before the drag is kept, because both checks compare with it: dragging 300 to
        // the right lowers Pan and moves the build point to a larger X.
        var before = game.WaitFor(Target.BuildPoint);
        game.Drag(new(100, 1300), new(400, 1300));
        game.WaitUntil(sight => sight.Pan < before.Pan, "the view to pan");

        Assert.True(game.WaitFor(Target.BuildPoint).Targets[Target.BuildPoint].X > before.Targets[Target.BuildPoint].X);
    }

    private static void BuildAndUpgradeWithTheAdsBricks(RemoteGame game)
    {
        game.Click(Target.BuildPoint);
        game.Click(Target.FirstTowerOffer);
        game.WaitUntil(sight => sight.HasTower, "the tower");

        game.Click(Target.BricksForAd);
        game.Click(Target.CloseAd);

        game.Click(Target.BuildPoint);
        game.Click(Target.Upgrade);
    }

    private static void DoubleTheReward(RemoteGame game)
    {
        Assert.Equal(ShortGame.Gold, game.WaitFor(Target.DoubleReward).Gold);
        game.Click(Target.DoubleReward);
        game.Click(Target.CloseAd);

        Assert.Equal(2, game.WaitFor(Target.Play).Level);
        game.WaitUntil(sight => sight.Texts.Contains($"{DoubledGold}"), "the gold to be counted up");
    }

    private static void SwitchLevel(RemoteGame game, Target arrow, int to)
    {
        game.Click(arrow);
        // The level number alone is not enough: the next click needs Play to be there as well.
        game.WaitUntil(sight => sight.Level == to && sight.Targets.ContainsKey(Target.Play), $"level {to} to be ready");
    }
}
