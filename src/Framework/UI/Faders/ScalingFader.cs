namespace Moxtel.UI.Fader;

/// <summary>Pops a widget up to its size while it fades in, and shrinks it a little while it fades out, in game time.</summary>
public abstract class ScalingFader(float scale, float duration, Ease ease) : UIFader
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.15f;
    private const float ClosedScale = 0.9f;

    protected virtual Transform Target => Transform;

    private CanvasGroup Group => field ??= this.Find<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    public override void FadeIn(Action? onFinished = null) => Open().Scaling.OnComplete(onFinished);

    public override void FadeOut(Action? onFinished = null) => Close().Fading.OnComplete(onFinished);

    protected override void OnCreated() => _ = Group;

    protected (Tween Scaling, Tween Fading) Open() =>
        (Target.TweenScale(Target.LocalScale, duration).From(new Vector3(scale)).WithEase(ease), Group.FadeIn(FadeInSeconds));

    protected (Tween Scaling, Tween Fading) Close() =>
        (Target.TweenScale(ClosedScale, FadeOutSeconds), Group.FadeOut(FadeOutSeconds));
}
