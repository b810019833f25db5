namespace Moxtel.Engine;

/// <summary>Holds pointer events until the frame's input stage, then hands out each in turn: no click is missed.</summary>
internal sealed class PointerQueue(KeyQueue keys)
{
    private readonly Queue<PointerEvent> pending = [];
    private readonly PointerRouter widgets = new();

    public LiveList<PointerAction> EnabledActions { get; } = new();

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>The device that was used last; none before the first event.</summary>
    public PointerDevice? Device { get; private set; }

    /// <summary>True while the actions hear of a press that a widget has just had.</summary>
    public bool IsPressOnWidget { get; private set; }

    public void Enqueue(PointerEvent pointerEvent) => pending.Enqueue(pointerEvent);

    public void Drain()
    {
        widgets.DropUnusable();
        foreach (var action in EnabledActions)
            action.BeginFrame(this);

        while (pending.TryDequeue(out var next))
        {
            // Listeners can count on having heard of a position before anything happens there.
            if (next.Position != Position || Device is null)
                Deliver(new PointerEvent(PointerEventKind.Move, next.Position, next.Device));
            if (IsNews(next.Kind))
                Deliver(next);
        }
    }

    private bool IsNews(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Press => !IsPressed,
        PointerEventKind.Release => IsPressed,
        PointerEventKind.Wheel => true,
        _ => false,
    };

    private void Deliver(PointerEvent pointerEvent)
    {
        Position = pointerEvent.Position;
        Device = pointerEvent.Device;
        if (pointerEvent.Kind is PointerEventKind.Press or PointerEventKind.Release)
            IsPressed = pointerEvent.Kind == PointerEventKind.Press;

        IsPressOnWidget = widgets.Handle(pointerEvent);
        if (pointerEvent.Kind == PointerEventKind.Press)
            keys.PressLanded();

        foreach (var action in EnabledActions)
            action.Handle(pointerEvent);

        IsPressOnWidget = false;
    }
}
