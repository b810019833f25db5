namespace Moxtel.Ads;

/// <summary>Offers and shows ads. A placement names the spot in the game that asks.</summary>
public interface IAdEventTracker
{
    bool HasRewardedVideos { get; }

    bool HasInterstitialVideos { get; }

    bool HasRewardedVideoAndNotCapped(string? placement);

    bool HasInterstitialAndNotCapped(string? placement);

    event Action<bool>? RewardedAdAvailabilityChanged;

    event Action<bool>? InterstitialAdAvailabilityChanged;

    event Action<AdRevenueInfo>? RevenueReceived;

    Task<AdWatchResult> ShowInterstitialAd(string? placement);

    Task<AdWatchResult> ShowRewardedAd(string? placement);

    void ShowBanner();

    void HideBanner();
}

/// <summary>What the game asks for ads.</summary>
public interface IAdvertiser : IAdEventTracker
{
    /// <summary>Also spares a player who is still in the first levels.</summary>
    bool HasInterstitialAndNotCapped(string? placement, int level);
}

/// <summary>The one back end from which the ads come.</summary>
public interface IAdProvider : IAdEventTracker
{
    void Start();
}
