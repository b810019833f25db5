namespace Moxtel.Engine;

/// <summary>The running application's canvases.</summary>
public static class Canvases
{
    /// <summary>The topmost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Application.Current.Canvases.HitTest(screenPoint);

    /// <summary>The object whose controls a press at a screen point would reach.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => PointerRouter.PressTarget(HitTest(screenPoint)?.Transform);

    /// <summary>The part of the screen where a widget shows, covered or not; none if it is hidden, faded out or cut off.</summary>
    public static Rect? VisibleArea(RectTransform widget) => Application.Current.Canvases.VisibleArea(widget);
}
