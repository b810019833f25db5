namespace Moxtel.Ads;

/// <summary>One ad on the screen. It outlives scene loads, and ends its show once.</summary>
public abstract class LocalAdsWindow : Component
{
    public TaskCompletionSource<AdWatchResult> Tcs { get; } = new();
    public string? Placement { get; set; }
    public bool IsRewarded { get; set; }

    public void Close() => SceneObject.Destroy();

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();

    protected void Finish(AdWatchResult result)
    {
        Tcs.TrySetResult(result);
        Close();
    }
}
