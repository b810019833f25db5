namespace Moxtel.Ads;

/// <summary>A back end whose ads ship with the game: once it is ready it always has one, and it earns nothing.</summary>
public abstract class LocalAdsProvider<TStatus> : IAdProvider where TStatus : LocalAdsStatus
{
    public event Action<bool>? RewardedAdAvailabilityChanged { add { } remove { } }
    public event Action<bool>? InterstitialAdAvailabilityChanged { add { } remove { } }
    public event Action<AdRevenueInfo>? RevenueReceived { add { } remove { } }

    public bool HasRewardedVideos => Status.IsReady;
    public bool HasInterstitialVideos => Status.IsReady;

    [Inject] private TStatus Status { get; set; } = null!;

    public void Start() => Status.Start();

    public bool HasRewardedVideoAndNotCapped(string? placement) => Status.IsReady;

    public bool HasInterstitialAndNotCapped(string? placement) => Status.IsReady;

    public Task<AdWatchResult> ShowInterstitialAd(string? placement) => Show(placement, isRewarded: false);

    public Task<AdWatchResult> ShowRewardedAd(string? placement) => Show(placement, isRewarded: true);

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    protected abstract Task<AdWatchResult> Show(string? placement, bool isRewarded);
}

/// <summary>Turns ready some real seconds after its start, and stays so.</summary>
public abstract class LocalAdsStatus
{
    private const float InitDelay = 4;

    public bool IsReady { get; set; }

    public virtual void Start() => BecomeReady().Detach();

    private async Task BecomeReady()
    {
        await Frames.After(Wait.RealSeconds(InitDelay));
        IsReady = true;
    }
}
