namespace Moxtel.Harness;

// Gestures, in game-screen pixels. Each has run the frame that handles its last event by the time it returns.
public partial class Driver
{
    public void Press(Vector2 position) => Send(new PointerEvent(PointerEventKind.Press, position));

    public void Move(Vector2 position) => Send(new PointerEvent(PointerEventKind.Move, position));

    public void Release(Vector2 position) => Send(new PointerEvent(PointerEventKind.Release, position));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Wheel(Vector2 position, float notches) =>
        Send(new PointerEvent(PointerEventKind.Wheel, position, Wheel: new Vector2(0, notches)));

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Taps that all arrive during one long frame.</summary>
    public void TapInOneFrame(params ReadOnlySpan<Vector2> positions)
    {
        foreach (var position in positions)
        {
            Pointer.Send(new PointerEvent(PointerEventKind.Press, position));
            Pointer.Send(new PointerEvent(PointerEventKind.Release, position));
        }

        Frame();
    }

    /// <summary>Presses, moves in a straight line with one step a frame, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var steps = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        Press(from);
        for (var step = 1; step <= steps; step++)
            Move(Vector2.Lerp(from, to, (float)step / steps));
        Release(to);
    }

    private void Send(PointerEvent pointerEvent)
    {
        Pointer.Send(pointerEvent);
        Frame();
    }
}
