namespace Moxtel.Harness;

// Taps on things instead of positions. They go through real hit testing, and fail where a player could not reach the thing.
public partial class Driver
{
    // The middle first; then nearer the edges, for what is partly covered.
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)];

    /// <summary>Taps a widget, or an object of the world. A control that is not interactable is tapped all the same.</summary>
    public void Tap(ISceneNode target) => Tap(PointOn(target));

    /// <summary>Keeps the pointer down on something for so many real seconds.</summary>
    public void Hold(ISceneNode target, float seconds)
    {
        var point = PointOn(target);
        Press(point);
        Run(seconds);
        Release(point);
    }

    /// <summary>Whether a tap would reach it and, for a widget, find a control that can be used.</summary>
    public bool CanTap(ISceneNode target) =>
        Aim(target).Point is { } point
        && (target.SceneObject.Transform is not RectTransform
            || Canvases.PressTargetAt(point)?.FindAll<Control>().Exists(control => control.IsUsable) == true);

    /// <summary>A screen point at which a press reaches something.</summary>
    public Vector2 PointOn(ISceneNode target)
    {
        var (point, obstacle) = Aim(target);
        return point ?? throw new InvalidOperationException($"\"{target.SceneObject}\" cannot be tapped: {obstacle}.");
    }

    private static (Vector2? Point, string? Obstacle) Aim(ISceneNode target)
    {
        if (!target.IsAlive || !target.SceneObject.IsActive)
            return (null, target.IsAlive ? "it is not active" : "it has been destroyed");
        if (target.SceneObject.Transform is not RectTransform widget)
            return AimIntoWorld(target.SceneObject.Transform.Position);
        if (Canvases.VisibleArea(widget) is not { } area)
            return (null, "it is out of sight");

        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (Reaches(point, widget))
                return (point, null);
        }

        return (null, Canvases.HitTest(area.Center) is { } cover ? CoveredBy(cover) : "the pointer passes through it");
    }

    private static (Vector2? Point, string? Obstacle) AimIntoWorld(Vector3 position)
    {
        if (SceneCamera.Main?.WorldToScreen(position) is not { Z: > 0 } onScreen || !Display.Area.Contains(onScreen.XY))
            return (null, "it is out of sight");

        return Canvases.HitTest(onScreen.XY) is { } cover ? (null, CoveredBy(cover)) : (onScreen.XY, null);
    }

    private static string CoveredBy(Graphic cover) => $"the pointer meets \"{cover.SceneObject}\" instead";

    private static bool Reaches(Vector2 point, RectTransform widget)
    {
        if (Canvases.HitTest(point) is not { } hit)
            return false;
        if (hit.Transform.IsWithin(widget))
            return true;
        if (widget.FindInParents<Control>() is { } owner && owner.SceneObject == Canvases.PressTargetAt(point))
            return true;

        return widget.Find<Graphic>() is { BlocksPointer: false } caption && LiesOnTop(caption, point);
    }

    // As a caption over a control that is not its parent does.
    private static bool LiesOnTop(Graphic caption, Vector2 point)
    {
        caption.BlocksPointer = true;
        var isOnTop = Canvases.HitTest(point) == caption;
        caption.BlocksPointer = false;
        return isOnTop;
    }
}
