/*
 * Lets a click show a rewarded ad and pays out through the event and the registered callbacks.
 * Availability, read at the start and then followed, switches the loading view. ShowAd runs
 * detached from the click, and only one ad is shown at a time.
 */
using Moxtel.Ads;

namespace Moxtel.Bastivo.UI;

/// <summary>Shows the rewarded ad of a placement on a click, and tells its owner when the reward is earned.</summary>
public sealed class RewardedAdButton(Button button, string adUnitId, ISceneNode adLoadingView, bool hideIfCapped = false)
    : ClickListener(button)
{
    private readonly List<Action> shouldReceiveRewardCallbacks = [];
    private bool isShowing;

    /// <summary>Raised before the registered callbacks run.</summary>
    public event Action? OnShouldReceiveRewardEvent;

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private IAdCapping AdCapping { get; set; } = null!;

    /// <summary>A callback that is registered twice still runs once for each reward.</summary>
    public void OnShouldReceiveReward(Action? callback)
    {
        if (callback != null && !shouldReceiveRewardCallbacks.Contains(callback))
            shouldReceiveRewardCallbacks.Add(callback);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Advertiser.RewardedAdAvailabilityChanged += UpdateView;
        WhenDestroyed(() => Advertiser.RewardedAdAvailabilityChanged -= UpdateView);
        UpdateView(Advertiser.HasRewardedVideos);
    }

    protected override void OnClick()
    {
        if (!isShowing && Advertiser.HasRewardedVideoAndNotCapped(adUnitId))
            ShowAd().Detach();
    }

    private void UpdateView(bool adAvailable)
    {
        adLoadingView.SetActive(!adAvailable);
        // A capped button hides its whole object here, and nothing in this class shows it again.
        if (hideIfCapped && AdCapping.IsCapped(adUnitId))
            SceneObject.SetActive(false);
    }

    private async Task ShowAd()
    {
        // Set before the first await, so a second click during the ad is turned away.
        isShowing = true;
        try
        {
            if (!(await Advertiser.ShowRewardedAd(adUnitId)).ShouldReceivedReward())
                return;

            OnShouldReceiveRewardEvent?.Invoke();
            // Runs over a copy, so a callback may register another; that one waits for the next
            // reward.
            foreach (var callback in shouldReceiveRewardCallbacks.ToArray())
                callback();
        }
        finally
        {
            // Reached also without a reward or on an exception, so the button can be used again.
            isShowing = false;
        }
    }
}
