/*
 * Tweens the window's local height by one signed offset, taking its position when a fade starts as
 * the place of rest.
 */
namespace Moxtel.UI.Fader;

/// <summary>Slides the window in from below and out again; from above when inverted.</summary>
public sealed class BottomUpFader(bool invert = false, float duration = 0.2f, int delta = 0) : UIFader
{
    /// <summary>
    /// A delta of 300 gives -300, or 300 when inverted; 0 moves nothing.
    /// </summary>
    private readonly int offset = invert ? delta : -delta;

    public override void FadeIn(Action? onFinished = null)
    {
        var rest = Transform.LocalPosition.Y;
        Transform.TweenLocalPositionY(rest, duration).From(rest + offset).OnComplete(onFinished);
    }

    public override void FadeOut(Action? onFinished = null)
    {
        var place = Transform.Position;
        Transform.TweenLocalPositionY(offset, duration).Relative().OnComplete(() =>
        {
            // Put back before the callback, so that the next FadeIn reads the same rest height.
            Transform.Position = place;
            onFinished?.Invoke();
        });
    }
}
