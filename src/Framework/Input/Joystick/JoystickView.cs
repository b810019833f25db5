/*
 * Shows a joystick's state on screen without handling input itself. At the start it hands its size
 * and dead zone to the joystick and subscribes to it; from then on a drag's start places and
 * reveals the images, a routine restretches and turns them on each frame, and the drag's end
 * closes them with two tweens.
 */
namespace Moxtel.Input.Joystick;

/// <summary>
/// Draws the joystick while it is held: a marker at the centre and a span stretched toward the stick, which fade out
/// when it is let go.
/// </summary>
public sealed class JoystickView(
    RectTransform originMarker,
    RectTransform span,
    Image[] images,
    float size,
    float threshold,
    bool isVisible = true,
    float spanCoef = 4) : Component
{
    private const float ClosingSeconds = 0.2f;

    private Tween? scaling;
    private Tween? fade;
    private Routine? updating;

    [Inject] public Joystick Joystick { get; set; } = null!;

    protected override void OnStarted()
    {
        // The joystick divides by this size, so it has to be set before the first drag.
        Joystick.Size = size;
        Joystick.Threshold = threshold;
        Joystick.OnStart += OnStart;
        Joystick.OnEnd += OnEnd;
        ChangeAlpha(0);
    }

    protected override void OnDestroyed()
    {
        if (Joystick is null)
            return;

        Joystick.OnStart -= OnStart;
        Joystick.OnEnd -= OnEnd;
    }

    private void ChangeAlpha(float alpha)
    {
        foreach (var image in images)
            image.Color = image.Color.WithAlpha(alpha);
    }

    private void OnStart()
    {
        if (!isVisible)
            return;

        // The tweens of the previous release may still be running, and would shrink and fade the
        // new drag's images.
        scaling?.Kill();
        fade?.Kill();
        UpdatePosition();
        updating = StartRoutine(UpdateView());
        ChangeAlpha(1);
    }

    private IEnumerator<Wait> UpdateView()
    {
        while (true)
        {
            UpdateScale();
            UpdateRotation();
            yield return Wait.NextFrame;
        }
    }

    private void UpdatePosition()
    {
        var centre = new Vector3(Joystick.StartPosition, 0);
        originMarker.Position = centre;
        span.Position = centre;
    }

    /// <summary>
    /// The floor of 1 keeps the span from shrinking below its own width. With a coefficient of 4
    /// and a height of 100, a distance of 50 gives 2, and anything up to 25 gives 1.
    /// </summary>
    private void UpdateScale() =>
        span.LocalScale = span.LocalScale.WithX(MathF.Max(spanCoef * Joystick.Distance / span.Rect.Height, 1));

    private void UpdateRotation()
    {
        var stick = Joystick.Position;
        var origin = originMarker.Position;
        // In degrees: a stick straight to the right gives the span 180 and the marker 0.
        var angle = MathF.Atan2(stick.Y - origin.Y, stick.X - origin.X) * 57.29578f + 180;
        span.LocalRotation = Quaternion.FromEuler(0, 0, angle);
        originMarker.LocalRotation = Quaternion.FromEuler(0, 0, angle - 180);
    }

    private void OnEnd()
    {
        if (!isVisible)
            return;

        // Stopped before the tween starts, since UpdateScale would overwrite its scale on each
        // frame.
        StopRoutine(updating);
        scaling = span.TweenScaleX(1, ClosingSeconds);
        fade = Tween.Value(1f, 0f, ClosingSeconds, ChangeAlpha);
    }
}
