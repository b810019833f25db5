namespace Moxtel.Engine;

/// <summary>The running application's canvases.</summary>
public static class Canvases
{
    /// <summary>The topmost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Application.Current.Canvases.HitTest(screenPoint);
}
