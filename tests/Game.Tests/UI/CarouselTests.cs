/*
 * Checks the row of home pages: which tabs can be tapped as the player advances, and where the
 * carousel rests when one slide interrupts another. Every test starts its own game on the short
 * campaign.
 */
using Moxtel.Bastivo.Templates.Home;

namespace Moxtel.Bastivo.Tests;

public sealed class CarouselTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Fixtures.ShortCampaign());

    private string OpenPages => string.Join(' ', Enum.GetNames<HomePage>().Where(page => game.CanTap(game.TabOf(page))));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pages_open_as_the_player_comes_to_need_them()
    {
        game.Run(0.5f);
        Assert.Equal("Battle", OpenPages);

        // A lost level is enough to open the upgrades; the cards wait until there are gems.
        game.StartLevel();
        game.Signals.FireWithMarkers<LevelFailing>();
        game.RunUntilHome();
        game.Run(0.5f);
        Assert.Equal("Battle Upgrades", OpenPages);

        game.Grant(gems: 1000);
        Assert.Equal("Cards Battle Upgrades", OpenPages);
    }

    [Fact]
    public void A_tap_during_a_slide_still_ends_with_its_page_in_the_middle()
    {
        game.UnlockPages();
        game.Run(0.5f);
        Assert.Equal(Display.Area, game.Carousel.GetCurrentScreen().RectTransform.ScreenRect);

        // No time passes between the two taps beyond what the driver itself runs, so Shop is asked
        // for while Era is still sliding in.
        game.Tap(game.TabOf("Era"));
        game.OpenPage("Shop");

        Assert.Equal(((int)HomePage.Shop, true), (game.Carousel.ActiveScreen, game.Carousel.GetCurrentScreen().Selected));
        Assert.Equal(0, game.Carousel.GetCurrentScreen().RectTransform.ScreenRect.X, 0.01f);
    }
}
