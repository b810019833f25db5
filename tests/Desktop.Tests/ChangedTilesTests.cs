/*
 * Marks areas of a screen between Begin and End, and compares the tiles that ChangedTiles then
 * wants made anew, written as left, bottom, width and height. Frame works on the instance that a
 * test's frames share, so the order of its calls matters; Marked takes a tracker of its own and
 * brings it past its first frames. The plain numbers in the expectations rest on tiles of 16
 * pixels.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class ChangedTilesTests
{
    private const int Tile = ChangedTiles.TileSize;

    private readonly ChangedTiles tiles = new(reach: 3);

    [Fact]
    public void The_whole_screen_is_made_anew_at_first_after_a_resize_and_for_two_frames_after_everything_changed()
    {
        Assert.Equal("0 0 100 60", Frame(100, 60));
        Assert.Equal("", Frame(100, 60));
        Assert.Equal("0 0 120 60", Frame(120, 60));
        Assert.Equal("", Frame(120, 60));

        tiles.Begin(120, 60);
        tiles.MarkAll();
        tiles.End();
        Assert.Equal("0 0 120 60", Text());
        // The marks of one frame count in the next one too, so MarkAll lasts for two frames, while
        // a first frame or a new size lasts for one.
        Assert.Equal("0 0 120 60", Frame(120, 60));
        Assert.Equal("", Frame(120, 60));
    }

    [Fact]
    public void Without_the_frame_before_only_the_marks_of_this_frame_count_from_the_first_on()
    {
        var alone = new ChangedTiles(reach: 0, withFrameBefore: false);
        // This tracker does not begin with the whole screen, and the empty frame after it shows
        // that the mark is not carried over.
        Assert.Equal("0 0 16 16", Next(() => alone.Mark(new(1, 1), new(5, 5))));
        Assert.Equal("", Next(() => { }));
        Assert.Equal("0 0 64 32", Next(alone.MarkAll));
        Assert.Equal("", Next(() => { }));

        string Next(Action mark)
        {
            alone.Begin(64, 32);
            mark();
            alone.End();
            return Text(alone);
        }
    }

    [Fact]
    public void What_moves_is_made_anew_where_it_is_and_where_it_was_widened_by_the_reach()
    {
        Frame(160, 160);
        Frame(160, 160);

        // Two pixels short of a tile's edge, the reach takes in the tile beyond; four short, it does not.
        Assert.Equal($"{Tile} {Tile} {2 * Tile} {Tile}", Frame(160, 160, (new(Tile + 4, Tile + 4), new(2 * Tile - 2, 2 * Tile - 4))));
        // The first rectangle is left from the frame before. The second is the new mark, from 20
        // to 28 across and 36 to 40 up, which the reach of 3 keeps within its tile.
        Assert.Equal($"{Tile} {Tile} {2 * Tile} {Tile}, {Tile} {2 * Tile} {Tile} {Tile}",
            Frame(160, 160, (new(Tile + 4, 2 * Tile + 4), new(2 * Tile - 4, 2 * Tile + 8))));
        Assert.Equal($"{Tile} {2 * Tile} {Tile} {Tile}", Frame(160, 160));
        Assert.Equal("", Frame(160, 160));
    }

    [Fact]
    public void Marks_apart_are_made_anew_apart_and_off_the_screen_not_at_all()
    {
        Frame(160, 100);
        Frame(160, 100);

        // With the reach, the first mark goes up to 43 and so takes three tiles; the second begins
        // at 97 and 67, in the tiles at 96 and 64, and is cut at the screen's edge. The third ends
        // at -10.
        var marks = Frame(160, 100, (new(4, 4), new(8, 40)), (new(100, 70), new(200, 200)), (new(-40, 10), new(-10, 20)));
        Assert.Equal($"0 0 {Tile} {3 * Tile}, {6 * Tile} {4 * Tile} {160 - 6 * Tile} {100 - 4 * Tile}", marks);
    }

    /// <summary>
    /// Smaller depths are nearer. A mark at 0.7 is hidden where the whole tile is kept at 0.5, so
    /// the right half stays, and so does the top left tile for its one far pixel at (5, 18). At 0.5
    /// the mark is level with the world, not behind it, and without kept depths nothing is hidden.
    /// </summary>
    [Theory]
    [InlineData("read", 0.7f, "0 16 16 4, 48 0 48 20")]
    [InlineData("read", 0.5f, "0 0 96 20")]
    [InlineData("not read", 0.7f, "0 0 96 20")]
    [InlineData("forgotten", 0.7f, "0 0 96 20")]
    public void What_moves_is_left_out_in_the_tiles_where_it_lies_wholly_behind_the_kept_world(
        string depths, float nearest, string marked)
    {
        // The kept world is near but for the right half, which is sky, and one pixel in the shorter top row of tiles.
        var behind = new KeptDepthTiles();
        if (depths != "not read")
        {
            behind.Read(96, 20, (bottom, rows, read) =>
            {
                for (var line = 0; line < rows; line++)
                {
                    // The index counts from the first row asked for, while bottom + line is the
                    // row on the screen.
                    for (var x = 0; x < 96; x++)
                        read[line * 96 + x] = x >= 48 || (x, bottom + line) == (5, 18) ? 1 : 0.5f;
                }
            });
        }

        if (depths == "forgotten")
            behind.Forget();

        Assert.Equal(marked, Marked(new ChangedTiles(reach: 0), 96, 20, Vector2.Zero, new Vector2(95, 19), nearest, behind));
    }

    /// <summary>
    /// The mark lies in two tiles and is hidden in the left one. With a reach of 3, what is seen
    /// from column 16 on spreads back to column 13, which brings the left tile in again.
    /// </summary>
    [Theory]
    [InlineData(3, "0 0 32 16")]
    [InlineData(0, "16 0 16 16")]
    public void A_tile_where_the_mark_is_hidden_is_still_made_anew_within_the_reach_of_one_where_it_is_seen(
        int reach, string marked)
    {
        var behind = new KeptDepthTiles();
        behind.Read(40, 16, (_, rows, read) =>
        {
            for (var pixel = 0; pixel < rows * 40; pixel++)
                read[pixel] = pixel % 40 < ChangedTiles.TileSize ? 0.5f : 1;
        });

        Assert.Equal(marked, Marked(new ChangedTiles(reach), 40, 16, new(10, 0), new(20, 15), 0.7f, behind));
    }

    /// <summary>
    /// In the second case the mark ends at -2, so a reach of 3 would touch the screen; it still
    /// marks nothing, because the mark itself lies outside.
    /// </summary>
    [Theory]
    [InlineData(-40, 4, -8, 12)]
    [InlineData(4, -30, 12, -2)]
    [InlineData(70, 4, 90, 12)]
    public void A_mark_beside_the_screen_marks_nothing_with_or_without_a_reach(int left, int bottom, int right, int top)
    {
        foreach (var reach in (int[])[0, 3])
        {
            Assert.Equal("", Marked(new ChangedTiles(reach), 64, 32, new(left, bottom), new(right, top), 0.5f,
                new KeptDepthTiles()));
        }
    }

    [Fact]
    public void A_mark_that_reaches_into_the_last_column_or_row_of_pixels_marks_its_tile()
    {
        var behind = new KeptDepthTiles();
        // 63.2 falls in pixel 63, the last one, and so in the tile at 48; rounded up to 64 it
        // would be lost.
        Assert.Equal("48 0 16 16", Marked(new ChangedTiles(reach: 0), 64, 32, new(63.2f, 4), new(70, 12), 0.5f, behind));
        Assert.Equal("0 16 16 16", Marked(new ChangedTiles(reach: 0), 64, 32, new(4, 31.5f), new(12, 40), 0.5f, behind));
    }

    /// <summary>What a frame makes anew for the one mark, after two frames that marked nothing.</summary>
    private static string Marked(ChangedTiles tiles, int width, int height, Vector2 low, Vector2 high, float nearest,
        KeptDepthTiles behind)
    {
        // The first frame is made anew whole, which would cover up what the mark does.
        for (var frame = 0; frame < 2; frame++)
        {
            tiles.Begin(width, height);
            tiles.End();
        }

        tiles.Begin(width, height);
        tiles.Mark(new Vector3(low, nearest), new Vector3(high, nearest), behind);
        tiles.End();
        return Text(tiles);
    }

    private string Frame(int width, int height, params (Vector2 Low, Vector2 High)[] marks)
    {
        tiles.Begin(width, height);
        foreach (var (low, high) in marks)
            tiles.Mark(low, high);
        tiles.End();
        return Text();
    }

    private string Text() => Text(tiles);

    private static string Text(ChangedTiles tiles) => TileText.Of(tiles);
}
