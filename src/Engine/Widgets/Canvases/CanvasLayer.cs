/*
 * Walks the object tree under one separately sorted canvas to draw it, hit-test it or measure what
 * shows of a widget. Of decides whether a canvas forms a layer and gives it the Rank by which
 * CanvasSystem sorts. A walk starts from the state that InheritedFromAbove gathers and passes each
 * object through Enter, which narrows the clip, multiplies the alpha or ends the branch. The
 * projection is taken once, at construction, so a layer in the world goes stale when its camera
 * moves.
 */
namespace Moxtel.Engine;

/// <summary>A canvas that is sorted on its own, as it lies on the screen at this moment.</summary>
internal readonly struct CanvasLayer(Canvas canvas, Canvas root, float depth, int age)
{
    // Outlines and shadows reach a little beyond a graphic's rectangle.
    private const float Overhang = 64;

    private readonly Matrix4x4 worldToScreen = root.WorldToScreen;

    /// <summary>
    /// Tuples compare from left to right, so kind counts only between equal orders and depth only
    /// between equal kinds. Negating the depth sorts nearer canvases later: 5 and 12 become -5 and
    /// -12, and the canvas at 5 is drawn last, on top.
    /// </summary>
    public (int Order, int Kind, float Nearness, int Age) Rank { get; } = (canvas.SortingOrder, (int)root.Kind, -depth, age);

    /// <summary>None for a canvas that is a plain part of another, has no camera to be seen by, or is behind it.</summary>
    public static CanvasLayer? Of(Canvas canvas, int age)
    {
        var root = canvas.Root;
        if ((Canvas.LiftOf(canvas.Transform) ?? root) != canvas)
            return null;
        if (root.Kind == CanvasKind.Overlay)
            return new CanvasLayer(canvas, root, 0, age);
        if (root.RunningCamera is not { } camera)
            return null;

        // A lifted canvas takes the depth of its root, so canvases under one root tie here and
        // their age decides.
        var depth = root.Kind == CanvasKind.World ? camera.WorldToScreen(root.Transform.Position).Z : camera.FarPlane;
        return depth > camera.NearPlane ? new CanvasLayer(canvas, root, depth, age) : null;
    }

    public void Draw(QuadPainter painter)
    {
        painter.IsInWorld = root.Kind == CanvasKind.World;
        painter.PixelsPerUnit = painter.PixelDensity * (painter.IsInWorld ? SteppedScaleOnScreen() : 1);
        Draw(canvas.Transform, InheritedFromAbove(canvas.Transform.Parent), painter);
    }

    public Graphic? HitTest(Vector2 point) =>
        canvas.ReceivesPointer ? HitTest(canvas.Transform, InheritedFromAbove(canvas.Transform.Parent), point) : null;

    /// <summary>What the screen's edges, masks and faded groups leave of a widget; none if it is in another layer.</summary>
    public Rect? VisibleArea(RectTransform widget)
    {
        if (Reach(widget) is not { Alpha: > 0 } inherited)
            return null;

        // A label needs no size to show its text.
        var area = widget.Size.X * widget.Size.Y > 0 ? widget.Rect : widget.Rect.Grown(1);
        return inherited.Clip.Intersection(RectTransform.BoundsOf(area, widget.LocalToWorld * worldToScreen));
    }

    /// <summary>
    /// Climbs to the canvas first, then applies Enter from the top down as the calls return. A
    /// climb that runs out of parents has not met this canvas, so the widget is not under it.
    /// </summary>
    private Inherited? Reach(Transform? node)
    {
        if (node == null)
            return null;

        var above = node == canvas.Transform ? InheritedFromAbove(node.Parent) : Reach(node.Parent);
        return above is { } inherited && Enter(node, ref inherited) ? inherited : null;
    }

    /// <summary>
    /// Collects groups but no masks: a layer starts with the whole display as its clip.
    /// </summary>
    private static Inherited InheritedFromAbove(Transform? node)
    {
        if (node == null)
            return new Inherited(Display.Area, Alpha: 1, BlocksPointer: true);

        var above = InheritedFromAbove(node.Parent);
        return node.Find<CanvasGroup>() is { IsRunning: true } group ? above.Within(group) : above;
    }

    private float SteppedScaleOnScreen()
    {
        var toScreen = root.Transform.LocalToWorld * worldToScreen;
        var scale = Vector2.Distance(Canvas.Project(Vector2.Zero, toScreen), Canvas.Project(Vector2.UnitX, toScreen));
        // With a scale of 1.2, Log2 gives about 0.26, doubled 0.53, rounded up 1 and halved 0.5,
        // so the result is 2^0.5, about 1.41.
        return QuadPainter.Stepped(Math.Clamp(scale, 0.5f, 2));
    }

    private void Draw(Transform node, Inherited inherited, QuadPainter painter)
    {
        if (!Enter(node, ref inherited) || inherited.Alpha <= 0)
            return;

        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsRunning: true } graphic)
                continue;

            var toScreen = node.LocalToWorld * worldToScreen;
            // Skips this graphic alone. The children are still visited, since they may lie outside
            // its rectangle.
            if (!graphic.DrawsOutside && !graphic.RectTransform.BoundsUnder(toScreen).Grown(Overhang).Overlaps(inherited.Clip))
                continue;

            painter.Aim(toScreen, inherited.Clip, inherited.Alpha);
            Guard.Run((graphic, painter), static call => call.graphic.Draw(call.painter));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], inherited, painter);
    }

    private Graphic? HitTest(Transform node, Inherited inherited, Vector2 point)
    {
        // Further down, the clip can only shrink and blocking can only be switched off, so a miss
        // here rules out the whole branch. Alpha plays no part.
        if (!Enter(node, ref inherited) || !inherited.BlocksPointer || !inherited.Clip.Contains(point))
            return null;

        // Reverses the order of Draw, children before own graphics and last before first, so that
        // the first hit is the topmost.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], inherited, point) is { } hit)
                return hit;
        }

        var components = node.SceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { IsRunning: true, BlocksPointer: true } graphic && BoundsOf(graphic).Contains(point))
                return graphic;
        }

        return null;
    }

    /// <summary>Applies an object's group and mask; false if the object is no part of this layer.</summary>
    private bool Enter(Transform node, ref Inherited inherited)
    {
        if (!node.SceneObject.IsActive)
            return false;

        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A lifted canvas meets itself at the first object of its own walk; without the
                // comparison its layer would end there.
                case Canvas { IsRunning: true, OverridesSorting: true } when Canvas.LiftOf(node) != canvas:
                    return false;
                case CanvasGroup { IsRunning: true } group:
                    inherited = inherited.Within(group);
                    break;
                case Mask { IsRunning: true } mask:
                    inherited = inherited with { Clip = inherited.Clip.Intersection(BoundsOf(mask)) };
                    break;
            }
        }

        return true;
    }

    private Rect BoundsOf(Widget widget) => widget.RectTransform.BoundsUnder(widget.Transform.LocalToWorld * worldToScreen);

    private readonly record struct Inherited(Rect Clip, float Alpha, bool BlocksPointer)
    {
        /// <summary>
        /// Groups combine downwards: alphas of 0.5 and 0.4 leave 0.2, and an inner group cannot
        /// restore blocking that an outer one switched off.
        /// </summary>
        public Inherited Within(CanvasGroup group) => new(Clip, Alpha * group.Alpha, BlocksPointer && group.BlocksPointer);
    }
}
