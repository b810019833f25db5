namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class ShadowSweepTests
{
    // Looking straight down the depth axis at a 64-pixel square of the world, from depth 0 at z = 0 to 1 at z = -100.
    private static readonly Matrix4x4 View = new(
        1 / 32f, 0, 0, 0,
        0, 1 / 32f, 0, 0,
        0, 0, -1 / 50f, 0,
        -1, -1, -1, 1);

    // The sun shines down the screen and away from the eye, so a shadow falls lower and deeper.
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(0, 0.6f, 0.8f));

    private static readonly Bounds Caster = new(new Vector3(30, 40, -1), new Vector3(34, 44, 0));

    [Theory]
    [InlineData("not read", "16 0 32 48")]
    [InlineData("far everywhere", "16 0 32 48")]
    [InlineData("just behind the caster", "16 16 32 32")]
    public void The_way_down_to_the_lowest_kept_surface_is_left_out_where_the_kept_world_hides_it(
        string kept, string marked)
    {
        var behind = new KeptDepthTiles();
        if (kept != "not read")
            behind.Read(64, 64, (_, _, depths) => depths.Fill(kept == "far everywhere" ? 1 : 0.1f));

        Assert.Equal(marked, Marked(Caster, TowardsSun, behind));
    }

    [Fact]
    public void All_of_the_screen_is_marked_when_the_sun_is_at_the_horizon()
    {
        Assert.Equal("0 0 64 64", Marked(Caster, Vector3.UnitZ, new KeptDepthTiles()));
    }

    private static string Marked(in Bounds caster, Vector3 towardsSun, KeptDepthTiles behind)
    {
        var tiles = new ChangedTiles(reach: 0, withFrameBefore: false);
        tiles.Begin(64, 64);
        ShadowSweep.Mark(tiles, caster, towardsSun, lowest: 0, View, behind, new Vector2(64));
        tiles.End();
        return TileText.Of(tiles);
    }
}
