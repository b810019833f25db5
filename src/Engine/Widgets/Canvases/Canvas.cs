namespace Moxtel.Engine;

/// <summary>Among canvases of one sorting order, a later kind lies over an earlier one.</summary>
public enum CanvasKind
{
    /// <summary>Stands in the world and is seen through the camera, over all meshes.</summary>
    World,

    /// <summary>Covers the screen like an overlay, but shows only while its camera runs.</summary>
    Camera,

    /// <summary>Covers the screen; the world positions of its widgets are screen points.</summary>
    Overlay,
}

/// <summary>
/// The root of a tree of widgets. Inside another canvas it takes that one's kind, and changes nothing
/// unless it <see cref="OverridesSorting"/>: then it is drawn and hit on its own, free of the masks above it.
/// </summary>
public sealed class Canvas(CanvasKind kind = CanvasKind.Overlay, int sortingOrder = 0) : Widget
{
    public CanvasKind Kind => kind;

    /// <summary>A higher order lies over a lower one, whatever their kinds.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    public bool OverridesSorting { get; set; }

    /// <summary>Whether it is hit-tested at all.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The camera of a world or camera canvas; without one, the main camera serves.</summary>
    public SceneCamera? Camera { get; set; }

    /// <summary>The outermost canvas that this one lies in, or itself.</summary>
    public Canvas Root => Transform.Parent?.FindInParents<Canvas>()?.Root ?? this.Find<Canvas>() ?? this;

    internal SceneCamera? RunningCamera => Camera is { IsRunning: true } ? Camera : SceneCamera.Main;

    /// <summary>From the world to the screen, before the division by w; for a root.</summary>
    internal Matrix4x4 WorldToScreen
    {
        get
        {
            if (kind != CanvasKind.World || RunningCamera is not { } camera)
                return Matrix4x4.Identity;

            var half = new Vector3(Display.Size / 2, 1);
            return camera.ViewProjection * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half);
        }
    }

    /// <summary>The canvas that sorts an object on its own; of several, the one added last.</summary>
    internal static Canvas? LiftOf(Transform node)
    {
        var components = node.SceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Canvas { IsRunning: true, OverridesSorting: true } lift)
                return lift;
        }

        return null;
    }

    internal static Vector2 Project(Vector2 local, in Matrix4x4 toScreen)
    {
        var point = Vector4.Transform(local, toScreen);
        return new Vector2(point.X, point.Y) / point.W;
    }

    protected override void OnEnabled()
    {
        if (kind != CanvasKind.World && Root == this)
        {
            RectTransform.Size = Display.Size;
            Transform.Position = new Vector3(Display.Size * RectTransform.Pivot, 0);
        }

        Application.Current.Canvases.Running.Add(this);
    }

    protected override void OnDisabled() => Application.Current.Canvases.Running.Remove(this);
}
