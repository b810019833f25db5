namespace Moxtel.Engine;

/// <summary>
/// Shows a taller child through its own rectangle, and moves it up and down by drag, fling and wheel, in unscaled time.
/// It brings its own mask, and hangs the content from its top edge.
/// </summary>
public sealed class ScrollView(RectTransform content) : Widget, IDraggable, IWheelTarget
{
    private const float UnitsPerNotch = 280;

    // Rates of exponential change, per second.
    private const float Friction = 2.5f;
    private const float FrictionPastEnd = 30;
    private const float Spring = 12;
    private const float WheelGlide = 18;
    private const float SpeedTracking = 25;

    // In units per second. A press on content that flies faster than CatchSpeed only stops it.
    private const float RestSpeed = 20;
    private const float CatchSpeed = 500;
    private const float TopSpeed = 12000;

    private bool isHeld;
    private float speed;
    private float draggedThisFrame;
    private float wheelLeft;

    public RectTransform Content => content;

    /// <summary>1 at the top end and 0 at the bottom end; content that fits is at the top. Setting it stops any motion.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, SettledRange, Offset);
        set
        {
            (speed, wheelLeft) = (0, 0);
            Offset = Maths.Lerp(SettledRange, 0, value);
        }
    }

    // How far the content's top lies above the view's.
    private float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    private float Range => Math.Max(content.Size.Y - RectTransform.Size.Y, 0);

    // Content that was filled in this frame has not been laid out yet.
    private float SettledRange
    {
        get
        {
            Application.Current.Layouts.RebuildInvalid();
            return Range;
        }
    }

    // The farthest that the content can be pulled past an end.
    private float Give => Math.Max(RectTransform.Size.Y / 3, 1);

    bool IDraggable.Grab()
    {
        var wasFlying = Math.Abs(speed) > CatchSpeed;
        (isHeld, speed, draggedThisFrame, wheelLeft) = (true, 0, 0, 0);
        return wasFlying;
    }

    void IDraggable.Drag(Vector2 delta)
    {
        var heightOnScreen = RectTransform.ScreenRect.Height;
        if (heightOnScreen <= 0)
            return;

        var before = Offset;
        Offset = Resisted(Unresisted(before) + delta.Y * RectTransform.Size.Y / heightOnScreen);
        draggedThisFrame += Offset - before;
    }

    void IDraggable.LetGo() => isHeld = false;

    void IWheelTarget.TurnWheel(Vector2 notches)
    {
        if (!isHeld)
            (speed, wheelLeft) = (0, Clamped(Offset + wheelLeft - notches.Y * UnitsPerNotch) - Offset);
    }

    protected override void OnAuthored()
    {
        HitArea.EnsureOn(SceneObject);
        if (this.Find<Mask>() == null)
            SceneObject.Add(new Mask());

        var height = content.Size.Y;
        content.AnchorMin = content.AnchorMin with { Y = 1 };
        content.AnchorMax = content.AnchorMax with { Y = 1 };
        content.Pivot = content.Pivot with { Y = 1 };
        content.ExtraSize = content.ExtraSize with { Y = height };
        Offset = 0;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0)
            return;

        if (isHeld)
            TrackSpeed(seconds);
        else if (wheelLeft != 0)
            Glide(seconds);
        else
            Coast(seconds);
    }

    protected override void OnDisabled() => (speed, wheelLeft, Offset) = (0, 0, Clamped(Offset));

    private static float Decayed(float value, float rate, float seconds, float negligible)
    {
        var left = value * MathF.Exp(-rate * seconds);
        return Math.Abs(left) < negligible ? 0 : left;
    }

    private void TrackSpeed(float seconds)
    {
        var latest = Math.Clamp(draggedThisFrame / seconds, -TopSpeed, TopSpeed);
        speed = latest + Decayed(speed - latest, SpeedTracking, seconds, RestSpeed);
        draggedThisFrame = 0;
    }

    private void Glide(float seconds)
    {
        var left = Decayed(wheelLeft, WheelGlide, seconds, negligible: 0.5f);
        Offset += wheelLeft - left;
        wheelLeft = left;
    }

    private void Coast(float seconds)
    {
        if (speed == 0 && Offset == Clamped(Offset))
            return;

        var friction = Offset == Clamped(Offset) ? Friction : FrictionPastEnd;
        var slowed = Decayed(speed, friction, seconds, RestSpeed);
        var reached = Offset + (speed - slowed) / friction;
        var beyond = Math.Clamp(reached - Clamped(reached), -Give, Give);
        Offset = Clamped(reached) + Decayed(beyond, Spring, seconds, negligible: 0.5f);
        speed = slowed;
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, Range);

    // Past an end the content follows the pointer less and less.
    private float Resisted(float pulled)
    {
        var beyond = pulled - Clamped(pulled);
        return Clamped(pulled) + beyond / (1 + Math.Abs(beyond) / Give);
    }

    private float Unresisted(float offset)
    {
        var beyond = offset - Clamped(offset);
        return Clamped(offset) + beyond / Math.Max(1 - Math.Abs(beyond) / Give, 0.01f);
    }
}
