namespace Moxtel.Engine;

/// <summary>The mouse or finger, as of the event that was handled last.</summary>
public static class Pointer
{
    public static Vector2 Position => Application.Current.Input.Position;

    public static bool IsPressed => Application.Current.Input.IsPressed;

    /// <summary>Also true for a press whose widget has hidden itself in answer, so that it does not fall through.</summary>
    public static bool IsOverWidget => Application.Current.Input.IsPressOnWidget || Canvases.HitTest(Position) != null;

    /// <summary>Queues an event for the next frame. This is how a host or a test gives the game its input.</summary>
    public static void Send(PointerEvent pointerEvent) => Application.Current.Input.Enqueue(pointerEvent);
}
