/*
 * Handles the ad signals to which the other part of this class subscribes. Requests pass a filter
 * that compares them with the last one remembered for their format, while starts and watches are
 * reported each time. All three share one set of ad parameters, and a watch adds those of the
 * current level.
 */
using Moxtel.Ads;

namespace Moxtel.Bastivo.Analytics;

// The ad events. The game asks for ads over and over, so a run of "not available" answers is thinned out.
public sealed partial class PelloraGameEventsRouter
{
    private RewardedAdRequested? lastRewardedAdRequested;
    private InterstitialAdRequested? lastInterAdRequested;
    private DateTime lastInterAdRequestedTime = DateTime.MinValue;

    [Inject] private AdsConfig AdsConfig { get; set; } = null!;

    /// <summary>
    /// With no earlier request this is false, so the first one is reported whatever its answer.
    /// </summary>
    private static bool BothUnavailable(AdRequested? last, AdRequested next) =>
        last is { IsAdAvailable: false } && !next.IsAdAvailable;

    private static bool CheckInternetConnection() => Device.IsNetworkReachable;

    private static OrderedDictionary<string, object?> AdParameters(AdFormat format, string? placement, string result) => new()
    {
        ["ad_type"] = format.ToPelloraId(),
        ["placement"] = placement.ToPelloraId(),
        ["result"] = result,
        ["connection"] = CheckInternetConnection().ToPelloraId(),
    };

    private double TimeSinceLastInter() => (Clock.UtcNow - lastInterAdRequestedTime).TotalSeconds;

    private void OnInterstitialRequested(InterstitialAdRequested request)
    {
        // The time is stored only when a request is reported, so dropped ones do not extend the
        // wait. With a capping of 30 seconds, refusals at 0, 10, 30 and 31 seconds report the
        // first and the last.
        if (BothUnavailable(lastInterAdRequested, request) && TimeSinceLastInter() <= AdsConfig.GlobalTimeCapping)
            return;

        OnAdRequested(request.IsAdAvailable, request.Placement, AdFormat.Interstitial);
        (lastInterAdRequested, lastInterAdRequestedTime) = (request, Clock.UtcNow);
    }

    private void OnRewardedRequested(RewardedAdRequested request)
    {
        // No time limit applies here; a refusal is dropped only if the one before it was a refusal
        // at the same placement. Refusals at A, A, B, A report the first, third and fourth.
        if (!BothUnavailable(lastRewardedAdRequested, request) || lastRewardedAdRequested?.Placement != request.Placement)
            OnAdRequested(request.IsAdAvailable, request.Placement, AdFormat.Rewarded);

        lastRewardedAdRequested = request;
    }

    private void OnAdRequested(bool isAvailable, string? placement, AdFormat format) =>
        TrackGameEvent("video_ads_available", AdParameters(format, placement, isAvailable ? "success" : "not_available"));

    private void OnInterstitialStarted(InterstitialAdStarted ad) => OnAdStarted(ad.Placement, AdFormat.Interstitial);

    private void OnRewardedStarted(RewardedAdStarted ad) => OnAdStarted(ad.Placement, AdFormat.Rewarded);

    private void OnAdStarted(string? placement, AdFormat format) =>
        TrackGameEvent("video_ads_started", AdParameters(format, placement, "start"));

    private void OnInterstitialWatched(InterstitialAdWatched ad) => OnAdWatched(ad.Result, ad.Placement, AdFormat.Interstitial);

    private void OnRewardedWatched(RewardedAdWatched ad) => OnAdWatched(ad.Result, ad.Placement, AdFormat.Rewarded);

    private void OnAdWatched(AdWatchResult result, string? placement, AdFormat format)
    {
        var parameters = AdParameters(format, placement, result.ToPelloraId());
        // Add throws on a key that is already present, so the ad keys and the level keys must stay
        // distinct. The level's values follow the ad's in the order sent.
        foreach (var (key, value) in LevelParameters(LevelProvider.CurrentLevel.LevelNumber))
            parameters.Add(key, value);

        TrackGameEvent("video_ads_watch", parameters);
    }
}
