namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class FreshInstancesTests
{
    // With no projection, the world from -1 to 1 fills a screen of 160 pixels: a unit is 80 of them, or five tiles.
    private const int Screen = 160;

    // Four pixels wide; each place below puts it within one tile, numbered from the bottom left.
    private static readonly Bounds Box = new(Vector3.Zero, new Vector3(0.05f));
    private static readonly MeshInstance InTile1 = AtTile(1, 1), InTile5 = AtTile(5, 1), InTile8 = AtTile(8, 8);

    private readonly FreshInstances fresh = new();
    private readonly ChangedTiles tiles = new(reach: 0, withFrameBefore: false);
    private readonly KeptDepthTiles behind = new();

    [Theory]
    [InlineData("moves", "16 16 16 16, 80 16 16 16")]
    [InlineData("stays", "")]
    [InlineData("is new", "16 16 16 16, 128 128 16 16")]
    [InlineData("loses one", "128 128 16 16")]
    [InlineData("is gone", "16 16 16 16, 128 128 16 16")]
    public void An_instance_is_made_anew_where_it_is_and_where_it_was_only_if_it_changed_when_a_batch(string change,
        string madeAnew)
    {
        MeshInstance[] before = [InTile1, InTile8];
        MeshInstance[] now = change switch
        {
            "moves" => [InTile5, InTile8],
            "loses one" => [InTile1],
            "is gone" => [],
            _ => [InTile1, InTile8],
        };

        tiles.Begin(Screen, Screen);
        fresh.Begin();
        var told = change == "is gone"
            ? fresh.MarkGone(tiles, Box, before, Matrix4x4.Identity, new Vector2(Screen), behind)
            : fresh.Mark(tiles, 0, Box, now, change == "is new" ? [] : before, Matrix4x4.Identity, new Vector2(Screen), behind);
        tiles.End();

        Assert.True(told);
        Assert.Equal(madeAnew, TileText.Of(tiles));
    }

    [Fact]
    public void Only_instances_seen_where_the_picture_is_made_anew_are_drawn()
    {
        // The kept world lies at a depth of 0.4 everywhere; an instance at 0 lies at 0.5, behind it.
        behind.Read(Screen, Screen, (_, _, depths) => depths.Fill(0.4f));
        var nearer = Matrix4x4.CreateTranslation(0, 0, -0.5f);
        MeshInstance[] instances =
            [InTile1, InTile5 with { ToWorld = InTile5.ToWorld * nearer }, InTile8 with { ToWorld = InTile8.ToWorld * nearer }];
        fresh.Begin();
        fresh.Mark(tiles, 3, Box, instances, instances, Matrix4x4.Identity, new Vector2(Screen), behind);

        // Rectangles over the first two and ending two pixels short of the last, which a widening of three reaches.
        ReadOnlySpan<(int, int, int, int)> madeAnew = [(16, 16, 16, 16), (80, 16, 16, 16), (100, 100, 30, 30)];
        Assert.Equal([instances[1]], fresh.SeenIn(3, instances, madeAnew, widenedBy: 0, behind).ToArray());
        Assert.Equal(instances[1..], fresh.SeenIn(3, instances, madeAnew, widenedBy: 3, behind).ToArray());
        Assert.Equal(instances, fresh.SeenIn(4, instances, madeAnew, widenedBy: 3, behind).ToArray());
    }

    private static MeshInstance AtTile(int column, int row) => new(
        Matrix4x4.CreateTranslation(new Vector3(new Vector2(column, row) + new Vector2(0.25f), 0) * ChangedTiles.TileSize / 80
            - new Vector3(1, 1, 0)), Color.White, Color.Clear);
}
