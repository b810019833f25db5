/*
 * Checks which tiles MovedQuads marks when the quads of one frame are compared with those of the
 * frame before. Frame plays one frame: it hands over the draws, marks the tiles and returns them
 * as text. A test first draws a frame to compare with, then a changed one. Both go through the
 * same MovedQuads, which carries the earlier quads over.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class MovedQuadsTests
{
    // With no projection, the world from -1 to 1 fills a screen of 160 pixels: a unit is 80 of them, or five tiles.
    private const int Screen = 160;

    private readonly Texture smoke = new(2, 2), spark = new(2, 2);
    private readonly MovedQuads quads = new();
    /// <summary>
    /// With these settings the rectangles are the bare tiles marked in this frame, with no margin
    /// and nothing left from the frame before.
    /// </summary>
    private readonly ChangedTiles tiles = new(reach: 0, withFrameBefore: false);
    private readonly KeptDepthTiles behind = new();

    /// <summary>
    /// Each read builds a new style, so the case that stays holds only if styles with equal
    /// contents count as the same.
    /// </summary>
    private QuadStyle Plain => new(smoke, Blending.Transparent, Order: 0);

    [Theory]
    [InlineData("stays", "")]
    [InlineData("moves", "16 16 16 16, 80 16 16 16")]
    [InlineData("is gone", "16 16 16 16")]
    [InlineData("takes another texture", "16 16 16 16")]
    [InlineData("has its texture written", "16 16 16 16")]
    [InlineData("blends otherwise", "16 16 16 16")]
    [InlineData("is drawn in another order", "16 16 16 16")]
    public void A_quad_with_its_corners_where_they_were_is_made_anew_unless_it_is_drawn_as_it_was_when_it(
        string change, string madeAnew)
    {
        // Its marks are ignored; it only gives the next frame something to be compared with.
        Frame(Plain, QuadInTile(1));
        if (change == "has its texture written")
            smoke.Write(0, 0, 1, 1, [1, 2, 3, 4]);

        var marked = change switch
        {
            "moves" => Frame(Plain, QuadInTile(5)),
            "is gone" => Frame(Plain, []),
            "takes another texture" => Frame(Plain with { Texture = spark }, QuadInTile(1)),
            "blends otherwise" => Frame(Plain with { Blending = Blending.Additive }, QuadInTile(1)),
            "is drawn in another order" => Frame(Plain with { Order = 1 }, QuadInTile(1)),
            _ => Frame(Plain, QuadInTile(1)),
        };

        Assert.Equal(madeAnew, marked);
    }

    [Fact]
    public void Only_the_quads_of_a_draw_that_changed_are_made_anew()
    {
        Frame((Plain, QuadInTile(1)), (Plain with { Texture = spark }, QuadInTile(5)));

        // A null texture is a style like others and differs from spark. The first draw is as
        // before, so its tile at 16 stays unmarked.
        Assert.Equal("80 16 16 16", Frame((Plain, QuadInTile(1)), (Plain with { Texture = null }, QuadInTile(5))));
    }

    private string Frame(QuadStyle style, QuadCorner[] corners) => Frame((style, corners));

    private string Frame(params (QuadStyle Style, QuadCorner[] Corners)[] draws)
    {
        // Begin must come before the frame's draws are added, and Mark after them all, as a quad
        // that is not added again counts as gone and has its old place marked.
        quads.Begin();
        foreach (var (style, corners) in draws)
            quads.Add(style, corners);

        tiles.Begin(Screen, Screen);
        Assert.True(quads.Mark(tiles, Matrix4x4.Identity, new Vector2(Screen), behind));
        tiles.End();
        return TileText.Of(tiles);
    }

    // Four pixels wide, within a tile of the bottom row, numbered from the left.
    private static QuadCorner[] QuadInTile(int column)
    {
        // For column 1 the low corner is 1.25 × 16 / 80 − 1 = −0.75, which is pixel 20. The quad
        // covers pixels 20 to 24 both ways, inside the tile "16 16 16 16"; column 5 starts at
        // pixel 84, in the tile at 80.
        var low = new Vector3((column + 0.25f) * ChangedTiles.TileSize / 80f - 1, (1.25f * ChangedTiles.TileSize / 80f) - 1, 0);
        var (right, up) = (new Vector3(0.05f, 0, 0), new Vector3(0, 0.05f, 0));
        QuadCorner Corner(Vector3 at) => new(at, Vector2.Zero, Color.White);
        // Two triangles that share the diagonal from the low corner to the opposite one.
        return [Corner(low), Corner(low + up), Corner(low + right + up), Corner(low), Corner(low + right + up), Corner(low + right)];
    }
}
