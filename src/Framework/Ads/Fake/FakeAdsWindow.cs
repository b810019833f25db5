namespace Moxtel.Ads.Fake;

/// <summary>Names the placement, and lets a tester choose how the ad ends.</summary>
public sealed class FakeAdsWindow(Label placement, Transform enableWhenRewarded) : LocalAdsWindow
{
    public void Watch() => Finish(AdWatchResult.Watched);

    public void Cancel() => Finish(AdWatchResult.Closed);

    protected override void OnStarted()
    {
        base.OnStarted();
        placement.Text = Placement ?? "";
        enableWhenRewarded.SetActive(IsRewarded);
    }
}

/// <summary>Shows where a banner would be.</summary>
public sealed class FakeBanner : Component
{
    public void Close() => SceneObject.Destroy();

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();
}
