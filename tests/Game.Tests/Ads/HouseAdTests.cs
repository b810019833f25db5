/*
 * Plays the game's own video ads in a full game and checks what they do to time, taps, language
 * and the flow between levels. A test changes the settings through Videos or a config fixture,
 * starts a show through the advertiser, and then moves the game frame by frame. Outcome reads the
 * task of a show without waiting for it, so a test can tell a show that is refused at once from
 * one still running.
 */
using Moxtel.Ads;
using Moxtel.Ads.Internal.View;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Tests;

public sealed class HouseAdTests
{
    /// <summary>
    /// A screen position inside the clip and away from the close button.
    /// </summary>
    private static readonly Vector2 OnTheClip = new(750, 1500);

    [Fact]
    public void An_ad_stops_the_game_and_can_be_closed_only_after_its_countdown()
    {
        using var game = GameDriver.Start(Videos("Bends"));
        // Half speed, so that restoring the earlier scale can be told from a reset to 1.
        Clock.TimeScale = 0.5f;

        var show = game.Get<IAdvertiser>().ShowRewardedAd("Test");
        // Of the 5 s, 2.8 are left, shown rounded up as 3. The countdown moves although the time
        // scale is 0.
        game.Run(2.2f);
        Assert.Equal((0f, true, false), (Clock.TimeScale, game.Sees("3"), game.CanTap("Close")));
        // This makes 5.2 s in all, just past the countdown.
        game.Run(3);
        game.Tap("Close");

        Assert.Equal((AdWatchResult.Watched, 0.5f), (Outcome(show), Clock.TimeScale));
        // The result and the time scale are back right after the tap, but the window needs one
        // more frame to go.
        game.Frame();
        Assert.False(game.IsAdOpen);
    }

    [Fact]
    public void A_tap_on_the_clip_opens_its_page_but_the_rest_of_a_double_click_does_not()
    {
        using var game = GameDriver.Start(Videos("Bends"));
        var show = game.Get<IAdvertiser>().ShowRewardedAd("Test");

        // A tap after 0.2 s counts as the tail of the click that opened the ad and is ignored; the
        // one after 1.2 s opens the page.
        game.Run(0.2f);
        game.Tap(OnTheClip);
        Assert.Empty(game.Platform.Device.OpenedLinks);
        game.Run(1);
        game.Tap(OnTheClip);
        game.WatchAd();

        Assert.EndsWith("TipBends.html", Assert.Single(game.Platform.Device.OpenedLinks).ToString());
        // A clip that was tapped ends as Clicked even when it is then watched to the end.
        Assert.Equal(AdWatchResult.Clicked, Outcome(show));
    }

    [Fact]
    public void A_second_show_is_refused_and_time_runs_again_after_the_first()
    {
        using var game = GameDriver.Start();
        var first = game.Get<IAdvertiser>().ShowRewardedAd("Test");

        // The refusal completes without a frame, and the window of the first show stays the only
        // one.
        Assert.Equal(AdWatchResult.NotAvailable, Outcome(game.Get<IAdvertiser>().ShowInterstitialAd("Test")));
        Assert.Single(Scenes.FindAll<InternalAdsWindow>());
        game.WatchAd();

        Assert.Equal((AdWatchResult.Watched, 1f), (Outcome(first), Clock.TimeScale));
    }

    [Fact]
    public void Without_clips_a_show_is_refused_and_time_runs_on()
    {
        // No names give an empty list of videos, and the show must then be refused before time is
        // stopped.
        using var game = GameDriver.Start(Videos());

        var show = game.Get<IAdvertiser>().ShowRewardedAd("Test");

        Assert.Equal((AdWatchResult.NotAvailable, 1f, false), (Outcome(show), Clock.TimeScale, game.IsAdOpen));
    }

    [Fact]
    public void Clips_come_in_turn_and_in_the_language_of_the_player()
    {
        using var game = GameDriver.Start(Videos("Crowds", "Bricks"));
        game.FrameSeconds = 0.1f;
        game.Get<L10n>().SwitchLanguageTo(DeviceLanguage.Spanish);

        // The third round expects the first clip again, so the turn wraps around after the last.
        // Each key is "tip" and the clip's name.
        foreach (var key in new[] { "tipCrowds", "tipBricks", "tipCrowds" })
        {
            game.Get<IAdvertiser>().ShowInterstitialAd("Test").Detach();
            game.Frame();
            Assert.Contains(game.Get<L10n>().Localize(key), game.VisibleTexts);
            game.WatchAd();
        }
    }

    [Fact]
    public void An_ad_follows_a_level_from_the_configured_one_on_and_then_not_until_its_pause_is_over()
    {
        using var game = GameDriver.Start(
            Fixtures.ShortCampaign(),
            Fixtures.Change("Configs/AdsConfig", """{ "LevelToShowAd": 2, "GlobalTimeCapping": 20 }"""));
        game.FrameSeconds = 0.1f;
        game.WaitForAds();
        List<string?> seen = [];
        game.Signals.Subscribe<InterstitialAdStarted>(ad => seen.Add(ad.Placement));
        // Going home while an ad still holds time at 0 would add a different text, so the list
        // also proves that the ad has closed first.
        game.Signals.Subscribe<SwitchingToHome>(() => seen.Add(Clock.TimeScale == 0 ? "home under an ad" : "home"));

        // Level 1 is below the configured level and goes straight home. Level 2 brings the first
        // ad, the next loss falls within the 20 s pause, and the loss after the wait brings the
        // second ad.
        game.PassLevel();
        game.PassLevel();
        game.PassLevel(won: false);
        game.Run(20);
        game.PassLevel(won: false);

        Assert.Equal(["home", "LevelCompleted", "home", "home", "LevelFailed", "home"], seen);
    }

    [Fact]
    public void Removed_ads_stay_removed_after_a_restart()
    {
        using var game = GameDriver.Start();
        game.Get<IAdDisabler>().RemoveAds();

        game.Restart();

        // Disabled, not NotAvailable, shows that the removal was stored and read back.
        Assert.Equal(AdWatchResult.Disabled, Outcome(game.Get<IAdvertiser>().ShowInterstitialAd("Test")));
    }

    /// <summary>
    /// Null stands for a show still running; reading Result then would block the test for good.
    /// </summary>
    private static AdWatchResult? Outcome(Task<AdWatchResult> show) => show.IsCompleted ? show.Result : null;

    /// <summary>
    /// In these raw strings single braces are JSON and double ones are filled in. "Bends" becomes
    /// clip Videos/Bends with page Pages/TipBends.html, lasting 5 s.
    /// </summary>
    private static Action<WindowlessPlatform> Videos(params string[] names)
    {
        var rows = names.Select(name => $$"""{ "Clip": "Videos/{{name}}", "Url": "Pages/Tip{{name}}.html", "Duration": 5 }""");
        return Fixtures.Change("Settings/InternalAdsSettings", $$"""{ "Videos": [{{string.Join(", ", rows)}}] }""");
    }
}
