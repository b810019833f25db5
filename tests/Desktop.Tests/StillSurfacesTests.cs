/*
 * Checks how StillSurfaces decides which batches go into a kept image, when that image is redrawn,
 * and what it remembers of the frame before. Frame plays one frame through Begin, a Look for each
 * style and End, and puts the outcome into a short text. Two counts run side by side: how long the
 * view has held, and how long each batch has stood still. The island rests unless a test changes
 * it, and the enemy steps in each frame.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class StillSurfacesTests
{
    /// <summary>
    /// Long enough for both waits one after the other, so the last of these frames shows the island
    /// as kept.
    /// </summary>
    private const int Settled = StillSurfaces.FramesToSettleView + StillSurfaces.FramesToSettle + 2;

    private static readonly MeshStyle Island = StyleOf(1), Enemy = StyleOf(2);
    private static readonly KeptView Camera = new(
        Matrix4x4.CreateScale(0.1f), Daylight.Noon, Matrix4x4.CreateScale(0.2f), StillShadows: 1, Width: 540, Height: 960);

    private readonly StillSurfaces still = new();
    private readonly MeshInstance[] island = [At(0), At(3)];
    private readonly MeshInstance[] enemy = [At(0)];

    [Fact]
    public void What_stands_still_is_kept_once_the_camera_has_settled_and_what_walks_is_drawn_afresh()
    {
        List<string> frames = [];
        for (var frame = 0; frame < Settled; frame++)
            frames.Add(Frame(Camera, Island, Enemy));

        // The image is drawn, empty, as soon as the camera has stood for long enough; the island joins it later.
        var firstKept = StillSurfaces.FramesToSettleView + 1;
        Assert.All(frames[..firstKept], frame => Assert.Equal("Fresh Fresh", frame));
        Assert.Equal("Fresh Fresh, redraw", frames[firstKept]);
        // The island's count starts with the first frame and not with the image, so it joins in
        // frame FramesToSettle. That frame has to come after firstKept for these checks to agree.
        Assert.Equal(["Joining Fresh", "Kept Fresh"], frames[StillSurfaces.FramesToSettle..(StillSurfaces.FramesToSettle + 2)]);
        Assert.Equal("Kept Fresh", frames[^1]);
    }

    [Theory]
    [InlineData("changes", "Fresh Fresh, redraw")]
    [InlineData("goes", "Fresh, redraw")]
    public void A_kept_batch_that(string change, string then)
    {
        for (var frame = 0; frame < Settled; frame++)
            Frame(Camera, Island, Enemy);

        // Moving one of the two instances is enough to make the whole batch fresh, and the image
        // that held it must be redrawn without it.
        island[1] = At(3.5f);
        Assert.Equal(then, change == "goes" ? Frame(Camera, Enemy) : Frame(Camera, Island, Enemy));
        Assert.Equal("Fresh Fresh", Frame(Camera, Island, Enemy));
    }

    [Theory]
    [InlineData("the camera moves")]
    [InlineData("the sun turns")]
    [InlineData("the still shadows change")]
    [InlineData("the window is resized")]
    public void The_image_is_drawn_anew_once_the_view_settles_again_when(string change)
    {
        for (var frame = 0; frame < Settled; frame++)
            Frame(Camera, Island, Enemy);

        // Each case changes one member of the view, as a change in a single one must make the
        // image stale.
        var moved = change switch
        {
            "the camera moves" => Camera with { ViewProjection = Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(0.01f, 0, 0) },
            "the sun turns" => Camera with { Light = Daylight.Noon with { TowardsSun = Vector3.Up } },
            "the still shadows change" => Camera with { StillShadows = 2 },
            _ => Camera with { Width = 600 },
        };

        List<string> frames = [];
        for (var frame = 0; frame <= StillSurfaces.FramesToSettleView + 1; frame++)
            frames.Add(Frame(moved, Island, Enemy));

        Assert.All(frames[..^1], frame => Assert.Equal("Fresh Fresh", frame));
        // The island kept its own count while the view settled, so it goes into the new image at
        // once instead of joining later.
        Assert.Equal("Kept Fresh, redraw", frames[^1]);
    }

    [Fact]
    public void A_camera_that_stops_for_a_moment_costs_no_redraw()
    {
        List<string> frames = [];
        for (var step = 0; step < 200; step++)
        {
            // Integer division holds the camera for ten frames at a time: steps 0 to 9 give 0,
            // steps 10 to 19 give 0.01. A redraw would come in frame FramesToSettleView + 1 of a
            // stop, so that must lie beyond its last frame, number 9.
            var view = Camera with { ViewProjection = Matrix4x4.CreateTranslation(step / 10 * 0.01f, 0, 0) };
            frames.Add(Frame(view, Island, Enemy));
        }

        Assert.All(frames, frame => Assert.Equal("Fresh Fresh", frame));
    }

    [Fact]
    public void The_instances_of_the_frame_before_are_told_of_a_batch_that_stayed_or_went_and_of_none_that_is_new()
    {
        Frame(Camera, Island);
        // A copy, since the next line changes the same array in place. Before has to give the old
        // instances although the array it was shown has moved on.
        MeshInstance[] islandBefore = [.. island];
        island[1] = At(4);
        Frame(Camera, Island, Enemy);
        Assert.Equal(islandBefore, still.Before(Island).ToArray());
        Assert.Empty(still.Before(Enemy).ToArray());
        Assert.Empty(still.Gone.ToArray());

        MeshInstance[] enemyBefore = [.. enemy];
        // Frame moves the enemy even when it is not shown, so the array no longer equals
        // enemyBefore when the two are compared.
        Frame(Camera, Island);
        Assert.Equal([Enemy], still.Gone.ToArray());
        Assert.Equal(enemyBefore, still.Before(Enemy).ToArray());

        // A batch counts as gone for one frame only; in the next its instances are forgotten too.
        Frame(Camera, Island);
        Assert.Empty(still.Gone.ToArray());
        Assert.Empty(still.Before(Enemy).ToArray());
    }

    /// <summary>Shows a frame in which the enemy takes a step, as what becomes of each batch and whether to redraw.</summary>
    private string Frame(KeptView view, params MeshStyle[] styles)
    {
        enemy[0] = At(enemy[0].ToWorld.Translation.X + 0.25f);
        still.Begin(view);
        foreach (var style in styles)
            still.Look(style, style == Island ? island : enemy);
        still.End();
        return string.Join(' ', still.States.ToArray()) + (still.MustRedraw ? ", redraw" : "");
    }

    private static MeshInstance At(float x) => new(Matrix4x4.CreateTranslation(x, 0, 0), Color.White, Color.Clear);

    private static MeshStyle StyleOf(float size) => new(
        new([new(Vector3.Zero, Vector3.Up, Color.White), new(Vector3.One * size, Vector3.Up, Color.White)]),
        Unlit: false, Blending.Opaque, Order: 0, Mirrored: false);
}
