namespace Moxtel.Engine;

/// <summary>
/// A value between two ends, chosen by pressing or dragging along its rectangle. The fill grows from the left edge
/// to the value, and the knob sits at its end; both are stretched and pinned by their anchors.
/// </summary>
public sealed class Slider(RectTransform fill, RectTransform knob, float min = 0, float max = 1) : Widget, IDraggable
{
    /// <summary>Raised for a change by code as for one by the player, never for a value that stays.</summary>
    public event Action<float>? ValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = min;

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = max;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field == value)
                return;

            field = value;
            Show();
            Guard.Raise(ValueChanged, value);
        }
    } = min;

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    bool IDraggable.Grab()
    {
        FollowPointer();
        return true;
    }

    void IDraggable.Drag(Vector2 delta) => FollowPointer();

    void IDraggable.LetGo()
    {
    }

    protected override void OnAuthored() => Show();

    private void FollowPointer()
    {
        var area = RectTransform.ScreenRect;
        if (area.Width > 0)
            Value = Maths.Lerp(Min, Max, Math.Clamp((Pointer.Position.X - area.X) / area.Width, 0, 1));
    }

    private void Show()
    {
        fill.AnchorMax = fill.AnchorMax with { X = Share };
        knob.AnchorMin = knob.AnchorMin with { X = Share };
        knob.AnchorMax = knob.AnchorMax with { X = Share };
    }
}
