/*
 * Checks that a line whose corners stay put is still redrawn when its material changes. The
 * constructor sets up a camera and one line, and each call of Frame runs the engine, collects the
 * world's drawing and returns the marked tiles as text. The MovedOnScreen object lives through a
 * whole test and compares each frame with the last, so the result of a call depends on the calls
 * before it.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class MovedOnScreenTests : IDisposable
{
    private const int Screen = 160;

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();
    private readonly MovedOnScreen moved = new();
    private readonly ChangedTiles tiles = new(reach: 0, withFrameBefore: false);
    private readonly StillSurfaces still = new();
    private readonly KeptDepthTiles behind = new();
    private readonly Texture smoke = new(2, 2), spark = new(2, 2);
    private readonly Material look;

    public MovedOnScreenTests()
    {
        engine.Spawn(new SceneCamera(), new Placement { Position = new Vector3(0, 0, -10) }).Transform.LookAt(Vector3.Zero);
        // Kept in a field because the test alters it after the line was spawned with it, which
        // leaves the line's points untouched.
        look = new Material { Texture = smoke, Blending = Blending.Transparent };
        engine.Spawn(new LineView(look, width: 0.5f)).SetPoints(new Vector3(-1, 0, 0), new Vector3(1, 0, 0));
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("stays")]
    [InlineData("takes another texture")]
    [InlineData("blends otherwise")]
    [InlineData("is drawn in another order")]
    [InlineData("has its texture written")]
    public void A_line_that_keeps_its_corners_is_made_anew_where_it_lies_unless_it_is_drawn_as_it_was_when_it(string change)
    {
        var appeared = Frame();
        var stayed = Frame();
        switch (change)
        {
            case "takes another texture":
                look.Texture = spark;
                break;
            case "blends otherwise":
                look.Blending = Blending.Additive;
                break;
            case "is drawn in another order":
                look.Order = 1;
                break;
            case "has its texture written":
                smoke.Write(0, 0, 1, 1, [1, 2, 3, 4]);
                break;
        }

        Assert.NotEqual("", appeared);
        // The first frame must mark some tiles but not the whole screen of 160 by 160; otherwise
        // the comparison below could not show that only the line's own place is redrawn.
        Assert.NotEqual($"0 0 {Screen} {Screen}", appeared);
        // The call here draws the third frame, the first after the change. The second must have
        // marked nothing, which shows that a later mark comes from the change alone.
        Assert.Equal(("", change == "stays" ? "" : appeared), (stayed, Frame()));
    }

    /// <summary>Draws a frame of the world and tells where the line's quads change the picture from the one before.</summary>
    private string Frame()
    {
        engine.Frame();
        drawing.Collect();
        var world = drawing.World;
        tiles.Begin(Screen, Screen);
        moved.Mark(tiles, world, world.Opaque.Filled, still, new Vector2(Screen), everything: false, behind);
        tiles.End();
        return TileText.Of(tiles);
    }
}
