namespace Moxtel.Bastivo.Templates;

/// <summary>Slides a toggle's knob from the grey side to the green one, where it shows a tick.</summary>
public sealed class ToggleLook(Func<bool> isOn, Plate track, RectTransform knob, Graphic tick) : Component
{
    private const float SlideSeconds = 0.12f;

    // Unknown until the first frame, so that a window opens with its knobs in place.
    private float? shown;

    protected override void OnLateFrame()
    {
        var target = isOn() ? 1 : 0;
        if (shown == target)
            return;

        var share = Maths.MoveTowards(shown ?? target, target, Clock.UnscaledDeltaTime / SlideSeconds);
        knob.Pinned(Vector2.Lerp(Anchor.Left, Anchor.Right, share));
        track.Color = Color.Lerp(Palette.Grey, Palette.Green, share);
        tick.Color = Color.White.WithAlpha(share);
        shown = share;
    }

    protected override void OnDisabled() => shown = null;
}
