/*
 * Checks that a result window, won or lost, finishes opening at a time scale of 0; an animation
 * that ran on scaled time would never end and would hit the two-second limit.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_window_opens_while_the_clock_stands_still(bool won)
    {
        // The first end goes home without a result.
        game.StartLevel();
        game.EndLevel(won: false);
        game.RunUntilHome();
        game.StartLevel();
        game.EndLevel(won);
        var result = game.RunUntil<ResultWindow>();

        Clock.TimeScale = 0;
        game.RunUntil(() => !result.IsOpening, timeoutSeconds: 2);
    }
}
