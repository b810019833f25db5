namespace Moxtel.UI.Fader;

/// <summary>The opening and closing animation of the window on its object. Each calls back once, when it has ended.</summary>
public abstract class UIFader : Component
{
    public abstract void FadeIn(Action? onFinished = null);

    public abstract void FadeOut(Action? onFinished = null);
}

/// <summary>No animation.</summary>
public sealed class DefaultFader : UIFader
{
    public override void FadeIn(Action? onFinished = null) => onFinished?.Invoke();

    public override void FadeOut(Action? onFinished = null) => onFinished?.Invoke();
}
