/*
 * Plays the start of the game through its consent steps: the window with the terms, then a banner
 * in countries that need one, then the home window. GameDriver.Open stops before these steps so
 * that a test can answer them or first put in another consent platform, whereas GameDriver.Start
 * is used where the test begins at home. Results are read from stored preferences, the mediation
 * service and the order of log lines. SilentConsentPlatform stands for a service that breaks,
 * cannot show its banner or never answers.
 */
using Dorvik;
using Moxtel.Bastivo.UI;
using Moxtel.LocalServices;

namespace Moxtel.Bastivo.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Only the fixed beginning of the line, because the list of modules follows it. The tests use
    /// it to mark the moment when the modules are up.
    /// </summary>
    private const string ModulesReady = "<color=green>Initialized modules ordered by priority: ";

    [Fact]
    public void A_first_start_waits_for_the_consent_window_and_a_second_goes_straight_home()
    {
        using var game = GameDriver.Open();
        var window = game.RunUntil<GDPRWindowController>();
        // Two more seconds without an answer show that the open window holds start-up back, since
        // no modules line may appear.
        game.Run(2);

        Assert.DoesNotContain(game.Log.Lines, line => line.Text.StartsWith(ModulesReady, StringComparison.Ordinal));
        game.Tap("Terms of Use");
        game.Tap("Privacy Policy");
        // Only the last segment of each link is compared, so the host and folders may change
        // freely.
        Assert.Equal(["Terms.html", "Privacy.html"], game.Platform.Device.OpenedLinks.Select(link => link.Segments[^1]));

        game.Tap(window.AcceptButton);
        game.RunUntil<HomeWindow>();
        Assert.Equal(1, Preferences.GetInteger(UserConsentContext.PrefsConsentKey));
        Assert.True(game.Get<IMediationService>() is { HasUserConsent: true, IsAgeRestrictedUserSet: true, IsAgeRestrictedUser: false });
        // The mediation hears the answer before any module starts.
        Assert.True(IndexOf(game, "Set MaxSdk HasUserConsent: Yes") < IndexOf(game, ModulesReady));
        Assert.True(IndexOf(game, "Set MaxSdk AgeRestrictedUser: No") < IndexOf(game, ModulesReady));

        game.Restart();
        Assert.Null(Scenes.FindFirst<GDPRWindowController>());
        Assert.Contains("[Pellora User Consent Manager] Found GDPR consent, skip the step.", game.Log.TextsAt(LogLevel.Info));
        // The search begins at the modules line because the part before it can hold the answer
        // logged by the first start. Without such a line the index would be -1 and the slice would
        // throw, so the line itself is required as well.
        Assert.DoesNotContain("Set MaxSdk HasUserConsent: Yes", game.Log.TextsAt(LogLevel.Info)[IndexOf(game, ModulesReady)..]);
    }

    [Fact]
    public void In_a_country_with_the_banner_a_declined_banner_can_be_answered_again_from_the_settings()
    {
        using var game = GameDriver.Open(platform => platform.Device.Locale = new DeviceLocale("de", "DE"));
        game.Tap(game.RunUntil<GDPRWindowController>().AcceptButton);
        var banner = game.RunUntil<ConsentBanner>();
        Assert.Null(Scenes.FindFirst<HomeWindow>());

        game.Tap(banner.DeclineButton);
        game.RunUntil<HomeWindow>();
        // The key records that the banner was answered, not that it was accepted: it is 1 here
        // although no consent has a true status.
        Assert.Equal(1, Preferences.GetInteger(UserConsentContext.PrefsCmpKey));
        Assert.DoesNotContain(UserConsentManager.Instance.Context.CmpConsents, consent => consent.Status);

        var consentButton = GameDriver.ButtonOf(game.OpenSettings(), "settingConsent");
        Assert.True(game.CanTap(consentButton));
        // Two taps within one frame come before the button can be seen as disabled, and still only
        // one banner may open.
        game.TapInOneFrame(game.PointOn(consentButton), game.PointOn(consentButton));
        game.Frame();
        Assert.Single(Scenes.FindAll<ConsentBanner>());
        Assert.False(consentButton.Interactable);

        game.Tap(game.RunUntil<ConsentBanner>().AcceptButton);
        game.Frames(2);
        Assert.True(consentButton.Interactable);
        // Only the two newest records are checked, so refusals recorded earlier may stay in the
        // list.
        Assert.True(UserConsentManager.Instance.Context.CmpConsents.TakeLast(2).All(consent => consent.Status));

        // Asked once, the banner follows the player into a country that has none.
        game.Restart(platform => platform.Device.Locale = new DeviceLocale("en", "US"));
        Assert.True(game.CanTap(GameDriver.ButtonOf(game.OpenSettings(), "settingConsent")));
    }

    [Fact]
    public void Where_there_is_no_banner_the_settings_hide_its_button_and_keep_the_two_documents()
    {
        using var game = GameDriver.Start();
        var settings = game.OpenSettings();

        Assert.False(game.CanTap(GameDriver.ButtonOf(settings, "settingConsent")));
        game.Tap("Privacy Policy");
        Assert.Equal("Privacy.html", game.Platform.Device.OpenedLinks.Single().Segments[^1]);
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_start_up_goes_on_without_a_consent_the_player_did_not_give()
    {
        using var game = GameDriver.Open();
        // Must be replaced before the first frames run, since the failure has to come while the
        // consent service is being set up.
        ConsentPlatform.Current = new SilentConsentPlatform(broken: true);

        game.RunUntil<HomeWindow>();

        // Single returns the one error it finds, so this also checks that the failure was logged
        // exactly once.
        Assert.Contains("consent service is broken", Assert.Single(game.Log.TakeErrors()));
        Assert.False(Preferences.Has(UserConsentContext.PrefsConsentKey));
        Assert.False(game.Get<IMediationService>().HasUserConsent);
        Assert.Contains("Set MaxSdk HasUserConsent: No", game.Log.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void A_banner_that_cannot_be_shown_leaves_the_consent_given_in_the_window_and_records_none_of_its_own()
    {
        using var game = GameDriver.Open(platform => platform.Device.Locale = new DeviceLocale("de", "DE"));
        // This service reports ready and asks for consent, so start-up gets as far as showing the
        // banner, and that call throws.
        ConsentPlatform.Current = new SilentConsentPlatform(ready: true);
        game.Tap(game.RunUntil<GDPRWindowController>().AcceptButton);

        game.RunUntil<HomeWindow>();

        Assert.Contains("Never ready.", Assert.Single(game.Log.TakeErrors()));
        // The answer given in the window survives the failed banner, while the banner's own key
        // stays absent.
        Assert.Equal(1, Preferences.GetInteger(UserConsentContext.PrefsConsentKey));
        Assert.False(Preferences.Has(UserConsentContext.PrefsCmpKey));
        Assert.Empty(UserConsentManager.Instance.Context.CmpConsents);
        Assert.True(game.Get<IMediationService>().HasUserConsent);
    }

    [Fact]
    public void A_consent_service_that_never_answers_holds_start_up_for_twenty_seconds_of_real_time()
    {
        using var game = GameDriver.Open(platform => platform.Device.Locale = new DeviceLocale("de", "DE"));
        ConsentPlatform.Current = new SilentConsentPlatform();
        game.Tap(game.RunUntil<GDPRWindowController>().AcceptButton);
        // With game time stopped, the timeout can pass only if it is counted in real time.
        Clock.TimeScale = 0;

        // The home window must be missing at 19.9 seconds and present by 20.4, which encloses the
        // limit of twenty.
        game.Run(19.9f);
        Assert.Null(Scenes.FindFirst<HomeWindow>());
        game.RunUntil<HomeWindow>(timeoutSeconds: 0.5f);

        Assert.Contains(
            "[Pellora User Consent Manager] CMP step skipped because of timeout. Probably poor internet connection.",
            game.Log.TextsAt(LogLevel.Info));
        Assert.False(Preferences.Has(UserConsentContext.PrefsCmpKey));
    }

    [Fact]
    public void A_stall_counts_whole_in_the_twenty_seconds_that_the_consent_service_is_given()
    {
        using var game = GameDriver.Open(platform => platform.Device.Locale = new DeviceLocale("de", "DE"));
        ConsentPlatform.Current = new SilentConsentPlatform();
        game.Tap(game.RunUntil<GDPRWindowController>().AcceptButton);

        // A single frame of 21 seconds exceeds the limit by itself. If long frames were cut short
        // in the count, the home window would not appear within the next half second.
        game.Frame(21);
        game.RunUntil<HomeWindow>(timeoutSeconds: 0.5f);

        Assert.Contains(
            "[Pellora User Consent Manager] CMP step skipped because of timeout. Probably poor internet connection.",
            game.Log.TextsAt(LogLevel.Info));
    }

    /// <summary>
    /// Gives the place of the first info line with this beginning, or -1 when there is none. Lines
    /// are listed as they were logged, so comparing two places compares which came first.
    /// </summary>
    private static int IndexOf(GameDriver game, string start) =>
        Array.FindIndex(game.Log.TextsAt(LogLevel.Info), text => text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// A consent service that never shows its banner. It may become ready, asking for consent in the player's country,
    /// and it may break as soon as it is set up.
    /// </summary>
    private sealed class SilentConsentPlatform(bool broken = false, bool ready = false) : IConsentPlatform
    {
        /// <summary>
        /// Follows the constructor argument from the beginning and does not wait for Initialize.
        /// </summary>
        public bool IsInitialized => ready;

        public string HostName { get; set; } = "";

        /// <summary>
        /// Throws during set-up, before Initialize could report anything.
        /// </summary>
        public void Configure(ConsentOptions options)
        {
            if (broken)
                throw new InvalidOperationException("The consent service is broken.");
        }

        /// <summary>
        /// Answers at once, inside the call, when ready. Otherwise it calls neither callback, and
        /// that silence is what the timeout tests wait out.
        /// </summary>
        public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> error)
        {
            if (ready)
                onReady(new ConsentReadyStatus(true, [], true, Device.Region, ""));
        }

        /// <summary>
        /// Throws instead of calling back, so even a ready service never yields an answer from the
        /// player.
        /// </summary>
        public void ShowFirstLayer(Action<BannerResponse> onResponse) => throw new InvalidOperationException("Never ready.");
    }
}
