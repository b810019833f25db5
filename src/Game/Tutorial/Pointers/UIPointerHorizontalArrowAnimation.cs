using Moxtel.Bastivo.Flow;

namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>
/// Swings the arrow button it sits on sideways when the back hint asks for it, until the button is pressed.
/// It hears the hint only while it is enabled.
/// </summary>
/// <param name="initialXPosition">Where the button rests, in its parent.</param>
public sealed class UIPointerHorizontalArrowAnimation(
    Button button, float initialXPosition = -325, float duration = 0.2f, float offset = 15) : Component
{
    private Tween? sequence;

    public void StartAnimation()
    {
        sequence?.Kill();
        sequence = Transform.TweenLocalPositionX(initialXPosition + offset, duration)
            .LoopingBackAndForth().LinkedTo(SceneObject).Unscaled();
    }

    public void StopAnimation()
    {
        sequence?.Kill();
        sequence = null;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = initialXPosition };
    }

    protected override void OnEnabled()
    {
        button.Clicked += StopAnimation;
        Signals.Subscribe<LevelBackHintSignal>(OnLevelBackHintSignal);
    }

    protected override void OnDisabled()
    {
        button.Clicked -= StopAnimation;
        Signals.Unsubscribe<LevelBackHintSignal>(OnLevelBackHintSignal);
        StopAnimation();
    }

    protected override void OnDestroyed() => StopAnimation();

    private void OnLevelBackHintSignal() => StartAnimation();
}
