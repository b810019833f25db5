namespace Moxtel.Engine;

/// <summary>Turns pointer events into the presses, clicks, drags and wheel turns of the widgets under them.</summary>
internal sealed class PointerRouter
{
    // In screen pixels: a finger that wobbles less than this still clicks.
    private const float DragThreshold = 30;

    private readonly List<Control> pressed = [];
    private IDraggable? grabbed;
    private bool isDragging;

    // Where the press began, and during a drag where the pointer was last.
    private Vector2 from;

    /// <summary>Returns whether the event was a press on a widget.</summary>
    public bool Handle(PointerEvent pointerEvent)
    {
        DropUnusable();
        var position = pointerEvent.Position;
        switch (pointerEvent.Kind)
        {
            case PointerEventKind.Press when Canvases.HitTest(position) is { } hit:
                Press(hit, position);
                return true;
            case PointerEventKind.Move when grabbed != null:
                Move(grabbed, position);
                break;
            case PointerEventKind.Release:
                Release(position);
                break;
            case PointerEventKind.Wheel when Canvases.HitTest(position) is { } hit:
                Guard.Run((Target: Carrier<IWheelTarget>(hit.Transform), pointerEvent.Wheel),
                    static turn => turn.Target?.TurnWheel(turn.Wheel));
                break;
        }

        return false;
    }

    /// <summary>Ends the presses and drags that can no longer go on.</summary>
    public void DropUnusable()
    {
        foreach (var control in pressed)
        {
            if (!control.IsUsable)
                control.SetPressed(false);
        }

        if (grabbed is Component component && !CanMove(component))
            LetGo();
    }

    /// <summary>The nearest object with a running control.</summary>
    public static SceneObject? PressTarget(Transform? node)
    {
        for (; node != null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Control { IsRunning: true })
                    return node.SceneObject;
            }
        }

        return null;
    }

    private static bool CanMove(Component component) =>
        component is Control control ? control.IsUsable : component.IsRunning && CanvasGroup.AllowUseOf(component.Transform);

    // The search ends at a lifted widget. Scrolled away under whatever it was lifted over, it could never be fetched back.
    private static T? Carrier<T>(Transform? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Find<T>() is { } found && found is Component component && CanMove(component))
                return found;
            if (Canvas.LiftOf(node) != null)
                break;
        }

        return null;
    }

    private void Press(Graphic hit, Vector2 position)
    {
        from = position;
        grabbed = Carrier<IDraggable>(hit.Transform);
        Guard.Run(this, static router => router.isDragging = router.grabbed?.Grab() ?? false);
        if (isDragging || PressTarget(hit.Transform) is not { } target)
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not Control { IsUsable: true } control)
                continue;

            pressed.Add(control);
            control.SetPressed(true);
        }
    }

    private void Move(IDraggable target, Vector2 position)
    {
        if (!isDragging && Vector2.Distance(from, position) < DragThreshold)
            return;

        isDragging = true;
        EndPresses(clicked: null);
        Guard.Run((target, Delta: position - from), static drag => drag.target.Drag(drag.Delta));
        from = position;
    }

    private void Release(Vector2 position)
    {
        LetGo();
        if (pressed.Count > 0)
            EndPresses(clicked: PressTarget(Canvases.HitTest(position)?.Transform));
    }

    private void EndPresses(SceneObject? clicked)
    {
        foreach (var control in pressed)
        {
            var clicks = control.IsPressed && control.SceneObject == clicked;
            control.SetPressed(false);
            if (clicks && control.IsUsable)
                control.RunClicked();
        }

        pressed.Clear();
    }

    private void LetGo()
    {
        Guard.Run(grabbed, static target => target?.LetGo());
        (grabbed, isDragging) = (null, false);
    }
}
