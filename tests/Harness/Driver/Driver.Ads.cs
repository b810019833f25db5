using Moxtel.Ads;
using Moxtel.Ads.Internal.View;

namespace Moxtel.Harness;

// The house ads, as a player meets them.
public partial class Driver
{
    public bool IsAdOpen => Scenes.FindFirst<InternalAdsWindow>() != null;

    /// <summary>Runs until ads are ready, a few seconds into the run, and the buttons that offer them have heard of it.</summary>
    public void WaitForAds()
    {
        RunUntil(() => Get<IAdvertiser>().HasRewardedVideos);
        Run(1.1f);
    }

    /// <summary>Sits through the ad that is open or about to open, and closes it.</summary>
    public void WatchAd()
    {
        var close = RunUntil<InternalAdsWindow>(timeoutSeconds: 10).CloseButton;
        RunUntil(() => close.SceneObject.IsActive);
        Tap(close);
        Frame();
    }
}
