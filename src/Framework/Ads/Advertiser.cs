/*
 * Stands between the game and the ad provider, deciding whether an ad may be shown and reporting
 * what happens. Callers first ask a Has method, which applies the rules and fires a request signal
 * if the provider had to be asked, and then a Show method, which fires a started signal, awaits
 * the provider, records the result and fires a watched signal. Initialize must run first: it
 * starts the provider, forwards its events and begins a routine that polls once a second.
 */
using Moxtel.Utils;

namespace Moxtel.Ads;

/// <summary>Lays the game's rules over the ad back end, keeps the watch history and reports every ad by signals.</summary>
public sealed class Advertiser : IAdvertiser, IStartupService
{
    private const string FallbackPlacement = "BasicInt";
    private const string BannerPlacement = "default";
    private const float PollSeconds = 1;

    public event Action<bool>? RewardedAdAvailabilityChanged;
    public event Action<bool>? InterstitialAdAvailabilityChanged;
    public event Action<AdRevenueInfo>? RevenueReceived;

    public bool HasRewardedVideos => AdProvider.HasRewardedVideos;
    public bool HasInterstitialVideos => AdProvider.HasInterstitialVideos;

    [Inject] private IAdProvider AdProvider { get; set; } = null!;
    [Inject] private IAdCapping AdCapping { get; set; } = null!;
    [Inject] private IAdDisabler AdDisabler { get; set; } = null!;
    [Inject] private IAdsInfoProvider AdsInfoProvider { get; set; } = null!;
    [Inject] private IRoutineRunner RoutineRunner { get; set; } = null!;
    [Inject] private IInterstitialAvailability InterstitialAvailability { get; set; } = null!;
    [Inject] private IRewardedAvailability RewardedAvailability { get; set; } = null!;
    [Inject] private AdsConfig AdsConfig { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;

    /// <summary>
    /// Skipped rewarded ads count as available and end as Disabled, which ShouldReceivedReward
    /// accepts, so the player gets the reward without an ad.
    /// </summary>
    private bool SkipsRewardedAds => AdDisabler.ShouldDisableRewardedAds || !RewardedAvailability.IsAvailable;

    public void Initialize()
    {
        AdProvider.Start();
        // The polling routine raises this event too, so listeners can hear the same value twice.
        AdProvider.RewardedAdAvailabilityChanged += isAvailable => RewardedAdAvailabilityChanged?.Invoke(isAvailable);
        AdProvider.InterstitialAdAvailabilityChanged += isAvailable => InterstitialAdAvailabilityChanged?.Invoke(isAvailable);
        AdProvider.RevenueReceived += revenue => RevenueReceived?.Invoke(revenue);
        RoutineRunner.StartRoutine(PollAvailability());
    }

    /// <summary>
    /// The level is tested first, so too low a level fires no request signal: with a threshold of
    /// 5, level 4 is refused silently and level 5 goes on to the other rules.
    /// </summary>
    public bool HasInterstitialAndNotCapped(string? placement, int level) =>
        level >= AdsConfig.LevelToShowAd && HasInterstitialAndNotCapped(placement);

    public bool HasInterstitialAndNotCapped(string? placement)
    {
        // A capped or switched-off placement is refused before the provider is asked, and without
        // a signal.
        if (AdCapping.IsCapped(placement) || !InterstitialAvailability.IsAvailable)
            return false;

        // Disabled ads answer true, also without a signal, so that the caller goes on to
        // ShowInterstitialAd and gets Disabled at once instead of waiting for an ad.
        return AdDisabler.ShouldDisableAds
            || Report<InterstitialAdRequested>(placement, AdProvider.HasInterstitialAndNotCapped(placement));
    }

    /// <summary>Rewarded ads are not capped here: a caller that wants it asks <see cref="IAdCapping"/>.</summary>
    public bool HasRewardedVideoAndNotCapped(string? placement) =>
        SkipsRewardedAds || Report<RewardedAdRequested>(placement, AdProvider.HasRewardedVideoAndNotCapped(placement));

    public Task<AdWatchResult> ShowInterstitialAd(string? placement) => AdDisabler.ShouldDisableAds
        ? Task.FromResult(AdWatchResult.Disabled)
        : Show<InterstitialAdStarted, InterstitialAdWatched>(placement, AdProvider.ShowInterstitialAd);

    public Task<AdWatchResult> ShowRewardedAd(string? placement) => SkipsRewardedAds
        ? Task.FromResult(AdWatchResult.Disabled)
        : Show<RewardedAdStarted, RewardedAdWatched>(placement, AdProvider.ShowRewardedAd);

    public void ShowBanner(int level)
    {
        // Unlike an interstitial below its level, a banner below its level is still reported, as a
        // request with no ad available.
        if (level >= AdsConfig.LevelToShowBanner)
            ShowBanner();
        else
            Report<BannerRequested>(BannerPlacement, false);
    }

    public void ShowBanner()
    {
        // Report hands back the condition it was given, so the request signal goes out whether or
        // not the banner may be shown.
        if (!Report<BannerRequested>(BannerPlacement, AdsConfig.ShowBanner && !AdDisabler.ShouldDisableAds))
            return;

        AdProvider.ShowBanner();
        Signals.Fire(new BannerStarted { Placement = BannerPlacement });
        // Nothing is awaited for a banner, so this follows the started signal directly and carries
        // no result.
        Signals.Fire(new BannerWatched { Placement = BannerPlacement });
    }

    public void HideBanner() => AdProvider.HideBanner();

    /// <summary>Fires a request with its answer, and passes the answer on.</summary>
    private bool Report<TRequested>(string? placement, bool isAdAvailable) where TRequested : AdRequested, new()
    {
        Signals.Fire(new TRequested { Placement = placement, IsAdAvailable = isAdAvailable });
        return isAdAvailable;
    }

    private async Task<AdWatchResult> Show<TStarted, TWatched>(string? placement, Func<string, Task<AdWatchResult>> show)
        where TStarted : AdSignal, new()
        where TWatched : AdWatched, new()
    {
        if (placement == null)
        {
            Logger.Error("Placement was not set");
            placement = FallbackPlacement;
        }

        Signals.Fire(new TStarted { Placement = placement });
        // The started signal is already out by now, even if the result turns out to be
        // NotAvailable. If the provider throws, the exception reaches the caller and neither the
        // history nor the watched signal gets an entry.
        var result = await show(placement);
        // The history is updated before the signal, so that handlers of the signal already find
        // this ad counted.
        AdsInfoProvider.RegisterAdWatch(placement, result);
        Signals.Fire(new TWatched { Placement = placement, Result = result });
        return result;
    }

    // A back end need not announce that its ads have loaded.
    private IEnumerator<Wait> PollAvailability()
    {
        var hadRewardedVideos = HasRewardedVideos;
        while (true)
        {
            // Only a change is announced, measured against the value read when the routine began.
            // Interstitials are not polled and rely on the provider's own event.
            if (HasRewardedVideos != hadRewardedVideos)
            {
                hadRewardedVideos = HasRewardedVideos;
                RewardedAdAvailabilityChanged?.Invoke(hadRewardedVideos);
            }

            // Ads may become disabled while a banner is up. The call repeats at every poll for as
            // long as they stay so.
            if (AdDisabler.ShouldDisableAds)
                HideBanner();

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
