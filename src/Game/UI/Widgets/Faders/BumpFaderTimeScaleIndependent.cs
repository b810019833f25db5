namespace Moxtel.UI.Fader;

/// <summary>Bumps its object in and out in real time, and leaves it inactive. A new fade first completes the last.</summary>
public sealed class BumpFaderTimeScaleIndependent(float scale = 0.8f, float duration = 0.2f, Ease ease = Ease.OutBack)
    : ScalingFader(scale, duration, ease)
{
    private Tween? animation;

    public override void FadeIn(Action? onFinished = null) => Play(Open, onFinished);

    public override void FadeOut(Action? onFinished = null) => Play(Close, onFinished);

    private void Play(Func<(Tween, Tween)> begin, Action? onFinished)
    {
        animation?.Complete();
        var (scaling, fading) = begin();
        animation = new TweenSequence().Then(scaling).With(fading).Unscaled().LinkedTo(SceneObject).OnComplete(onFinished);
    }
}
