/*
 * Runs the ad facade, its cappings and its banner over the fake back end, with no game around
 * them. The constructor builds the container and then listens to the rewarded signals and the
 * availability event, each of which adds a line of text to one shared list, so tests compare order
 * as well as content. Tests move time by running the engine, and ShowRewarded drives a whole show
 * by waiting for the fake window and pressing one of its two buttons.
 */
using Moxtel.Ads;
using Moxtel.Ads.Fake;
using Moxtel.Utils;

namespace Moxtel.Bastivo.Tests;

/// <summary>The facade and its rules, over the test back end.</summary>
public sealed class AdRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the engine already holds its
    /// templates when the services start.
    /// </summary>
    private readonly EngineDriver engine = new(BareTemplates()) { FrameSeconds = 0.25f };
    private readonly List<string> heard = [];
    private readonly Container services;

    public AdRulesTests()
    {
        services = engine.StartServices(container =>
        {
            // Only "Own" has a length set here. "Free" is listed without one, and the global pause
            // keeps the default of AdsConfig.
            container.BindObject(new AdsConfig
            {
                ShowBanner = true,
                SpecificTimeCappings = [new() { Placement = "Own", TimeCapping = 10 }, new() { Placement = "Free" }],
            });
            container.Bind<RoutineRunner>().Under<IRoutineRunner>().OnOwnObject();
            container.Install(new FakeAdsInstaller());
            container.Install(new AdsInstaller());
        });

        var signals = services.Get<SignalBus>();
        signals.Subscribe<RewardedAdRequested>(ad => heard.Add($"requested {ad.Placement} {ad.IsAdAvailable}"));
        signals.Subscribe<RewardedAdStarted>(ad => heard.Add($"started {ad.Placement}"));
        signals.Subscribe<RewardedAdWatched>(ad => heard.Add($"watched {ad.Placement} {ad.Result}"));
        // Ads resolves from the container, so this has to come after the services are assigned.
        Ads.RewardedAdAvailabilityChanged += isAvailable => heard.Add($"available {isAvailable}");
    }

    private IAdvertiser Ads => services.Get<IAdvertiser>();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, "Watched")]
    [InlineData(true, "Closed")]
    public void Ads_turn_ready_once_and_every_step_of_a_show_is_reported(bool cancels, string result)
    {
        // The first question comes too early, at 3 s, and the second at 8 s, when an ad has
        // loaded. Asking is itself what fires the request signal, so the returned answers can be
        // dropped.
        engine.Run(3);
        Ads.HasRewardedVideoAndNotCapped("Shop");
        engine.Run(5);
        Ads.HasRewardedVideoAndNotCapped("Shop");
        ShowRewarded("Shop", cancels);

        Assert.Equal(
            ["requested Shop False", "available True", "requested Shop True", "started Shop", $"watched Shop {result}"], heard);
    }

    /// <summary>
    /// An ad under "Other" blocks "Any" at 29 s and frees it at 30 s. "Own" counts only its own
    /// ads, for 10 s, so one under "Other" does not hold it back. Names are case-sensitive, and
    /// "own" falls back to the general pause.
    /// </summary>
    [Theory]
    [InlineData("Other", "Any", 29, true)]
    [InlineData("Other", "Any", 30, false)]
    [InlineData("Other", "Own", 1, false)]
    [InlineData("Other", "own", 1, true)]
    [InlineData("Own", "Own", 9, true)]
    [InlineData("Own", "Own", 10, false)]
    [InlineData("Free", "Free", 0, false)]
    public void A_placement_pauses_after_any_ad_unless_it_has_a_capping_of_its_own(
        string watched, string asked, float secondsLater, bool isCapped)
    {
        // Both kinds of ad must have loaded first, or a false answer would not prove a capping.
        engine.Run(5);
        services.Get<IAdsInfoProvider>().RegisterAdWatch(watched, AdWatchResult.Closed);
        engine.Run(secondsLater);

        // Only the interstitial obeys the pause; the rewarded ad is expected to be there in each
        // row.
        Assert.Equal((!isCapped, true), (Ads.HasInterstitialAndNotCapped(asked), Ads.HasRewardedVideoAndNotCapped(asked)));
    }

    [Fact]
    public void The_history_forgets_all_but_the_last_32_ads()
    {
        var history = services.Get<IAdsInfoProvider>();
        // With 33 ads registered, "1" is pushed out and reads as DateTime.MinValue, while "2" is
        // the oldest one kept. No frame runs in between, so its time still equals the clock.
        for (var ad = 1; ad <= 33; ad++)
            history.RegisterAdWatch($"{ad}", AdWatchResult.Watched);

        Assert.Equal((DateTime.MinValue, Clock.UtcNow), (history.LastAdWatchTime("1"), history.LastAdWatchTime("2")));
    }

    [Fact]
    public async Task Rewarded_ads_that_are_switched_off_reward_at_once_and_leave_no_trace()
    {
        services.Get<IRewardedAvailability>().Toggle(false);

        // No time has passed for an ad to load, so this answer comes from the switch alone.
        Assert.True(Ads.HasRewardedVideoAndNotCapped("Shop"));
        var show = Ads.ShowRewardedAd("Shop");

        // Completion is checked first, so a show that needed frames fails here and is not awaited.
        Assert.True(show.IsCompleted && (await show).ShouldReceivedReward());
        Assert.Empty(heard);
        Assert.False(services.Get<IAdCapping>().IsCapped("Shop"));
    }

    [Fact]
    public void A_missing_placement_is_an_error_but_the_show_goes_on()
    {
        // A null placement is reported under the name "BasicInt", in the signals as well.
        ShowRewarded(null, cancels: false);

        Assert.Equal(["Placement was not set"], engine.Log.TakeErrors());
        Assert.Equal(["started BasicInt", "watched BasicInt Watched"], heard);
    }

    [Fact]
    public void There_is_one_banner_at_most_and_none_once_ads_are_removed()
    {
        Ads.ShowBanner();
        Ads.ShowBanner();
        Assert.Single(Scenes.FindAll<FakeBanner>());

        services.Get<IAdDisabler>().RemoveAds();
        // The banner may take some frames to go. The later ShowBanner must add none, so the one
        // empty search covers both the removal and the refusal.
        engine.Run(1.5f);
        Ads.ShowBanner();

        Assert.Empty(Scenes.FindAll<FakeBanner>());
    }

    /// <summary>
    /// Supplies the fake settings under the path they are loaded from, with windows made of bare
    /// scene objects.
    /// </summary>
    private static AssetCatalog BareTemplates()
    {
        var assets = new AssetCatalog();
        assets.Add("Settings/FakeAdsSettings", new FakeAdsSettings
        {
            FakeAdsWindowTemplate = new("Ad", () =>
            {
                var root = SceneObject.Widget("Ad");
                return root.Add(new FakeAdsWindow(root.Add(new Label()), root.Transform));
            }),
            FakeBannerTemplate = new("Banner", () => new SceneObject("Banner").Add(new FakeBanner())),
        });
        return assets;
    }

    /// <summary>
    /// Starts a show without awaiting it, since the task can end only after the window has been
    /// answered. Cancel ends it as Closed, Watch as Watched.
    /// </summary>
    private void ShowRewarded(string? placement, bool cancels)
    {
        Ads.ShowRewardedAd(placement).Detach();
        var window = engine.RunUntil<FakeAdsWindow>();
        if (cancels)
            window.Cancel();
        else
            window.Watch();
    }
}
