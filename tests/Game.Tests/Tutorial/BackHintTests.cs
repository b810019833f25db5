/*
 * Checks when the button to the previous level starts to swing after a lost battle. The test plays
 * level 2, loses with a chosen amount of gold, returns home and watches the button's x position
 * over 20 frames.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests.Tutorial;

public sealed class BackHintTests
{
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void After_a_loss_the_arrow_back_swings_if_the_level_before_had_more_health_than_the_gold_won(
        int goldBesideHealth, bool swings)
    {
        using var game = GameDriver.Start(Fixtures.Change("Configs/LevelEndedSkipConfig", """{ "AttemptsCount": 0 }"""));
        // The gold is set relative to level 1's total health. One less makes the arrow swing, an
        // equal amount does not, so the comparison is strict.
        var health = game.Get<LevelsOrder>().GetLevelConfig(1).Config!.TotalHP;
        game.GoToLevel(2);
        // Taken before the battle, while the arrow is still, as the position to compare with.
        var rest = Driver.ButtonOf(Scenes.FindFirst<HomeWindow>()!, "PreviousLevel").Transform.LocalPosition.X;
        game.StartBattle();
        game.EndLevel(won: false, gold: health + goldBesideHealth);
        game.Continue();
        game.RunUntil(() => Scenes.FindFirst<HomeWindow>() is { IsOpening: false });
        var arrow = Driver.ButtonOf(Scenes.FindFirst<HomeWindow>()!, "PreviousLevel");

        List<float> seen = [];
        for (var frame = 0; frame < 20; frame++)
        {
            game.Frame();
            seen.Add(arrow.Transform.LocalPosition.X);
        }

        Assert.Equal(swings, seen.Any(x => x != rest));
        if (!swings)
            return;

        game.Tap(arrow);
        // The tap must put the arrow back exactly where it rested, not leave it in mid-swing.
        Assert.Equal((rest, 1), (arrow.Transform.LocalPosition.X, game.LevelNumber));
    }
}
