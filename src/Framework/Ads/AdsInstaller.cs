/*
 * Wires the ads module into the container and adds its controls to the debug panel.
 * InstallBindings declares the signals that Advertiser fires and binds Advertiser with the
 * services it consults: capping, disabling, watch history and the two availability rules. The
 * nested Initializer then receives some of these by injection, and its Prepare registers two
 * switches and two groups of buttons that act on the same interfaces as the game.
 */
using Moxtel.Core;
using Moxtel.DebugPanel;

namespace Moxtel.Ads;

/// <summary>The ads facade and its rules. An earlier module has bound the back end.</summary>
[Module]
public sealed class AdsInstaller : ModuleInstaller
{
    public override Priority Priority => Priority.Low;
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        // Advertiser fires each of these nine types, so a signal added there belongs in this list
        // too.
        Container.DeclareSignal<RewardedAdWatched>();
        Container.DeclareSignal<RewardedAdRequested>();
        Container.DeclareSignal<RewardedAdStarted>();
        Container.DeclareSignal<InterstitialAdWatched>();
        Container.DeclareSignal<InterstitialAdStarted>();
        Container.DeclareSignal<InterstitialAdRequested>();
        Container.DeclareSignal<BannerRequested>();
        Container.DeclareSignal<BannerStarted>();
        Container.DeclareSignal<BannerWatched>();

        Container.Bind<Advertiser>().UnderInterfaces();
        Container.Bind<AdDisabler>().Under<IAdDisabler>();
        Container.Bind<AdsInfoProvider>().Under<IAdsInfoProvider>();
        Container.Bind<AdCapping>().Under<IAdCapping>();
        Container.Bind<InterstitialAvailability>().UnderInterfaces();
        Container.Bind<RewardedAvailability>().UnderInterfaces();
    }

    /// <summary>Hands the debug panel its ad switches and test buttons.</summary>
    public sealed class Initializer : IModuleInitializer
    {
        private const string TestInter = "TestInter";
        private const string TestRewarded = "TestRewarded";

        [Inject] private IAdvertiser Advertiser { get; set; } = null!;
        [Inject] private DebugOptionsRouter DebugOptionsRouter { get; set; } = null!;
        [Inject] private IInterstitialAvailability InterstitialsAvailability { get; set; } = null!;
        [Inject] private IRewardedAvailability RewardedAvailability { get; set; } = null!;
        [Inject] private AdsConfig AdsConfig { get; set; } = null!;

        public void Prepare()
        {
            // The config gives only the starting position; later changes go to the availability
            // object. Advertiser treats the two kinds differently: with interstitials unavailable
            // its check answers false, but with rewarded ads unavailable it answers true and
            // showing one yields Disabled.
            AddSwitch("Interstitials enabled", AdsConfig.InterstitialEnabled, InterstitialsAvailability);
            AddSwitch("Rewarded enabled", AdsConfig.RewardedEnabled, RewardedAvailability);
            // This is the ShowBanner without a level, so the level threshold does not apply,
            // though the config flag and the ad disabler still do.
            DebugOptionsRouter.AddOption(new InvokableOption
            {
                Name = "Ad banner control",
                InvocationsList = [new("Show banner", Advertiser.ShowBanner), new("Hide banner", Advertiser.HideBanner)],
            });
            DebugOptionsRouter.AddOption(new InvokableOption
            {
                Name = "Show interstitial and rewarded",
                InvocationsList = [new("Show inter", ShowTestInter), new("Show rewarded", ShowTestRewarded)],
            });
        }

        private void AddSwitch(string name, bool isOn, IAdAvailability availability) =>
            DebugOptionsRouter.AddOption(new ToggleOption { Name = name, Default = isOn, OnValueChanged = availability.Toggle });

        private void ShowTestInter()
        {
            // The check obeys capping and may itself fire a request signal, so a press can be
            // reported even if no ad follows.
            if (Advertiser.HasInterstitialAndNotCapped(TestInter))
                Advertiser.ShowInterstitialAd(TestInter).Detach();
        }

        private void ShowTestRewarded()
        {
            // When rewarded ads are skipped this is true without a request signal, and the call
            // below finishes at once with Disabled.
            if (Advertiser.HasRewardedVideoAndNotCapped(TestRewarded))
                Advertiser.ShowRewardedAd(TestRewarded).Detach();
        }
    }
}
