namespace Moxtel.Bastivo.Templates;

/// <summary>
/// Holds a menu over its build point at the size of the rest of the interface, however far away the point is,
/// and pushes it in from the edges of the screen.
/// </summary>
/// <param name="body">Has its pivot in the middle of its lower edge.</param>
/// <param name="lift">From the point up to the body, in canvas units.</param>
public sealed class MenuPlacement(RectTransform body, float lift) : Component
{
    /// <summary>Leaves the counters at the top and the bricks at the bottom free.</summary>
    private static readonly Insets Margins = new(Left: 24, Top: 330, Right: 24, Bottom: 330);

    protected override void OnLateFrame()
    {
        if (SceneCamera.Main is not { } camera)
            return;

        var point = camera.WorldToScreen(Transform.Position);
        var screenHeightThere = 2 * point.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Transform.LocalScale = new Vector3(screenHeightThere / Display.Height);

        var room = Margins.Shrink(Display.Area);
        var (min, max) = (room.Min - body.Rect.Min, room.Max - body.Rect.Max);
        body.AnchoredPosition = Vector2.Clamp(point.XY + new Vector2(0, lift), min, max) - point.XY;
    }
}
