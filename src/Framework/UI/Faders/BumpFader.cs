namespace Moxtel.UI.Fader;

/// <summary>Pops the window up to its size while it fades in, and shrinks it a little while it fades out.</summary>
public sealed class BumpFader(float scale = 0.8f, float duration = 0.2f, Ease ease = Ease.OutBack) : UIFader
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.15f;
    private const float ClosedScale = 0.9f;

    private CanvasGroup canvasGroup = null!;

    public override void FadeIn(Action? onFinished = null)
    {
        Transform.TweenScale(Transform.LocalScale, duration).From(new Vector3(scale)).WithEase(ease).OnComplete(onFinished);
        canvasGroup.SetActive(true);
        canvasGroup.TweenAlpha(1, FadeInSeconds).From(0);
    }

    public override void FadeOut(Action? onFinished = null)
    {
        Transform.TweenScale(ClosedScale, FadeOutSeconds);
        canvasGroup.TweenAlpha(0, FadeOutSeconds).From(1).OnComplete(onFinished);
    }

    protected override void OnCreated() => canvasGroup = this.Find<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
}
