/*
 * Checks which graphic the pointer meets and which quads are drawn when canvases, groups and masks
 * overlap. Show spawns a canvas with its widgets, which lie around the middle of the display
 * unless moved, and the tests then ask Canvases.HitTest or collect a FrameDrawing. Both follow the
 * sorting order of the canvases, so raising or lowering an order changes what is hit as well as
 * what is drawn on top.
 */
namespace Moxtel.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = Display.Size / 2;

    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_pointer_meets_the_topmost_graphic_that_its_group_and_mask_allow()
    {
        var (under, over) = (Patch.Of(400), Patch.Of(400));
        var group = new CanvasGroup();
        Show(new Canvas(), under, SceneObject.Widget("Window").Sized(100, 100).With(new Mask(), group).WithChildren(over));

        Assert.Same(over, Canvases.HitTest(Middle));
        // The mask cuts the upper patch to 50 from the middle, so at 60 the lower one is met; that
        // one ends at 200, so at 210 there is nothing.
        Assert.Same(under, Canvases.HitTest(Middle + new Vector2(60, 0)));
        Assert.Null(Canvases.HitTest(Middle + new Vector2(210, 0)));

        group.BlocksPointer = false;
        Assert.Same(under, Canvases.HitTest(Middle));
    }

    [Fact]
    public void A_widget_in_the_world_can_be_lifted_over_an_overlay()
    {
        engine.Spawn(new SceneCamera()).At(0, 0, -10);
        var (inWorld, cover) = (Patch.Of(100), Patch.Of(1000));
        Show(new Canvas(sortingOrder: 100), cover);
        Show(new Canvas(CanvasKind.World), inWorld).Scaled(0.01f).At(1, 0, 0);
        // Scaled by 0.01 the patch is one unit wide and spans 0.5 to 1.5 around x = 1, so 1.4 is a
        // point near its edge. A patch placed wrongly on the screen would be missed.
        var onScreen = SceneCamera.Main!.WorldToScreen(new Vector3(1.4f, 0, 0)).XY;
        Assert.Same(cover, Canvases.HitTest(onScreen));

        // The canvas on the patch itself takes it out of its parent's order: 150 beats the
        // overlay's 100.
        var lift = inWorld.SceneObject.Add(new Canvas(sortingOrder: 150) { OverridesSorting = true });
        Assert.Same(inWorld, Canvases.HitTest(onScreen));
        Assert.True(inWorld.RectTransform.ScreenRect.Contains(onScreen));

        lift.Destroy();
        // The order is checked again after a frame has carried out the destruction.
        engine.Frame();
        Assert.Same(cover, Canvases.HitTest(onScreen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_that_has_a_canvas_already_can_be_lifted_too(bool overridesSorting)
    {
        engine.Spawn(new SceneCamera()).At(0, 0, -10);
        var patch = Patch.Of(100);
        Show(new Canvas(sortingOrder: 100), Patch.Of(1000));
        var menu = Show(new Canvas(CanvasKind.World) { OverridesSorting = overridesSorting }, patch).Scaled(0.01f);

        // The object now has two canvases. The added one must decide the order, whether or not the
        // first overrides sorting too.
        menu.Add(new Canvas(sortingOrder: 150) { OverridesSorting = true });

        Assert.Same(patch, Canvases.HitTest(Middle));
    }

    [Fact]
    public void Drawing_fades_clips_and_skips_what_is_out_of_sight_without_allocating()
    {
        var window = SceneObject.Widget("Window").Sized(100, 100).With(new Mask(), new CanvasGroup { Alpha = 0.5f });
        Show(new Canvas(), window.WithChildren(Patch.Of(400), Patch.Of(10).At(500, 0, 0)));
        Show(new Canvas(sortingOrder: -1), Patch.Of(10));
        var drawing = new FrameDrawing();
        // The first pass may allocate buffers; the one measured below has to reuse them.
        drawing.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        drawing.Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The canvas of order -1 comes first, unfaded and clipped by the display alone. The
        // window's large patch follows at half alpha, clipped by the mask, and the one 500 units
        // away leaves no quad.
        Assert.Equal(
            [(1f, Display.Area), (0.5f, window.RectTransform.ScreenRect)],
            drawing.Interface.Quads.ToArray().Select(quad => (quad.Color.A, quad.Clip)));
    }

    private static SceneObject Show(Canvas canvas, params ISceneNode[] widgets) =>
        SceneObject.Widget("Canvas").With(canvas).WithChildren(widgets).Spawn();

    /// <summary>
    /// A plain square that stops the pointer and fills its rectangle with one quad, so quads can be
    /// counted per patch.
    /// </summary>
    private sealed class Patch : Graphic
    {
        public static Patch Of(float size) => SceneObject.Widget("Patch").Sized(size, size).Add(new Patch { BlocksPointer = true });

        protected override void Draw(QuadPainter painter) => painter.Fill(RectTransform.Rect, Color);
    }
}
