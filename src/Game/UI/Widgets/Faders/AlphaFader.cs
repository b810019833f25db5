using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.UI.Fader;

/// <summary>Fades the canvas group of its object in real time. Faded out, the object stays active.</summary>
public sealed class AlphaFader(float duration = 1, Ease ease = Ease.Linear) : UIFader
{
    public override void FadeIn(Action? onFinished = null) => Play(this.Get<CanvasGroup>().FadeIn(duration), onFinished);

    public override void FadeOut(Action? onFinished = null) => Play(this.Get<CanvasGroup>().FadeOut(duration), onFinished);

    private void Play(Tween fade, Action? onFinished) => fade.WithEase(ease).Unscaled().OnComplete(onFinished);
}
