using Moxtel.Ads.Fake.Status;

namespace Moxtel.Ads.Fake;

/// <summary>Shows a test window or a test banner in place of an ad. The game runs on behind them.</summary>
public sealed class FakeAdsProvider : LocalAdsProvider<FakeAdsStatus>
{
    private FakeBanner? banner;

    [Inject] private FakeAdsSettings FakeAdsSettings { get; set; } = null!;
    [Inject] private Container Container { get; set; } = null!;

    public override void ShowBanner()
    {
        if (banner is not { IsAlive: true })
            banner = Container.Instantiate(FakeAdsSettings.FakeBannerTemplate);
    }

    public override void HideBanner()
    {
        banner?.Close();
        banner = null;
    }

    protected override Task<AdWatchResult> Show(string? placement, bool isRewarded)
    {
        var window = Container.Instantiate(FakeAdsSettings.FakeAdsWindowTemplate);
        window.Placement = placement;
        window.IsRewarded = isRewarded;
        return window.Tcs.Task;
    }
}
