/*
 * Keeps two independent stored flags, both false by default. RemoveAds and RemoveRewardedAds each
 * write their flag and then raise its event, whereas the properties only read or write.
 */
using Moxtel.Tools;

namespace Moxtel.Ads;

/// <summary>The two stored switches that remove ads for good: interstitials with banners, and rewarded ads.</summary>
public interface IAdDisabler
{
    event Action? AdsDisabled;

    event Action? RewardedAdsDisabled;

    bool ShouldDisableAds { get; set; }

    bool ShouldDisableRewardedAds { get; set; }

    void RemoveAds();

    void RemoveRewardedAds();
}

/// <inheritdoc cref="IAdDisabler"/>
public sealed class AdDisabler : IAdDisabler
{
    private readonly StoredPreference<bool> ads = new("ShouldDisableAds", false);
    private readonly StoredPreference<bool> rewardedAds = new("ShouldDisableRewardedAds", false);

    public event Action? AdsDisabled;
    public event Action? RewardedAdsDisabled;

    /// <summary>
    /// Setting this directly raises no event; listeners hear only of RemoveAds.
    /// </summary>
    public bool ShouldDisableAds { get => ads.Value; set => ads.Value = value; }
    public bool ShouldDisableRewardedAds { get => rewardedAds.Value; set => rewardedAds.Value = value; }

    public void RemoveAds()
    {
        // Stored first, so a handler that reads the flag already sees true. A repeated call raises
        // the event again.
        ShouldDisableAds = true;
        AdsDisabled?.Invoke();
    }

    public void RemoveRewardedAds()
    {
        ShouldDisableRewardedAds = true;
        RewardedAdsDisabled?.Invoke();
    }
}
