using Moxtel.Ads.Internal.Settings;
using Moxtel.Ads.Internal.Status;
using Moxtel.Ads.Internal.View;

namespace Moxtel.Ads.Internal.Provider;

/// <summary>Plays the house clips in turn, while game time stands still.</summary>
public sealed class InternalAdsProvider : LocalAdsProvider<InternalAdsStatus>
{
    private InternalAdsWindow? window;
    private float previousTimeScale;
    private int videoCount;

    [Inject] private InternalAdsSettings Settings { get; set; } = null!;
    [Inject] private Container Container { get; set; } = null!;

    protected override async Task<AdWatchResult> Show(string? placement, bool isRewarded)
    {
        // A second show would remember the stopped time as the one to go back to.
        if (window != null || Settings.Videos.Count == 0)
            return AdWatchResult.NotAvailable;

        window = Container.Instantiate(Settings.WindowTemplate);
        window.Video = Settings.Videos[videoCount % Settings.Videos.Count];
        window.Placement = placement;
        window.IsRewarded = isRewarded;
        previousTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;

        var result = await window.Tcs.Task;

        window = null;
        Clock.TimeScale = previousTimeScale;
        videoCount++;
        return result;
    }
}
