namespace Moxtel.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    private static readonly byte[] Blank = new byte[1000 * 600 * Texture.BytesPerPixel];

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new() { PixelDensity = 0.5f };

    [Fact]
    public void What_fits_stays_on_one_page_half_as_high_as_wide()
    {
        var atlas = Started();
        var regions = Enumerable.Range(0, 40).Select(_ => Block(atlas, 400, 40)).ToList();
        drawing.Collect();

        Assert.Equal(1, atlas.Generation);
        Assert.All(regions, region => Assert.Equal((2048, 1024), (region.Texture.Width, region.Texture.Height)));
        Assert.Single(regions.Select(region => region.Texture).Distinct());
    }

    [Theory]
    [InlineData(400, 100, 60)] // the first page fills, and a second is opened for the rest of the frame
    [InlineData(600, 600, 1)] // too high for the first page, though not for one as high as wide
    public void Outgrown_pages_start_the_atlas_afresh_on_pages_as_high_as_wide(int width, int height, int count)
    {
        var atlas = Started();
        for (var block = 0; block < count; block++)
            Block(atlas, width, height);
        drawing.Collect();

        Assert.Equal(2, atlas.Generation);
        var region = Block(atlas, width, height);
        Assert.Equal((2048, 2048), (region.Texture.Width, region.Texture.Height));
        Assert.Equal(new Vector2(width, height) / 2048, region.UvMax - region.UvMin);
    }

    [Theory]
    [InlineData(1100, 10)]
    [InlineData(10, 1100)]
    public void What_no_page_would_hold_has_a_texture_of_its_own_and_leaves_the_pages_as_they_are(int width, int height)
    {
        var atlas = Started();
        for (var frame = 0; frame < 3; frame++)
        {
            var region = Block(atlas, width, height);
            Assert.Equal((width, height), (region.Texture.Width, region.Texture.Height));
            drawing.Collect();
        }

        Assert.Equal(1, atlas.Generation);
        Assert.Equal(1024, Block(atlas, 10, 10).Texture.Height);
    }

    [Fact]
    public void Too_much_piled_up_starts_the_atlas_afresh_but_keeps_the_height_that_it_grew_to()
    {
        var atlas = Started();
        Block(atlas, 600, 600);
        drawing.Collect();

        // Six such blocks fill a page as high as wide. Six pages may pile up; the seventh starts the atlas afresh.
        for (var block = 0; block < 6 * 6; block++)
            Block(atlas, 1000, 600);
        drawing.Collect();
        Assert.Equal(2, atlas.Generation);

        Block(atlas, 1000, 600);
        drawing.Collect();
        Assert.Equal(3, atlas.Generation);
        Assert.Equal(2048, Block(atlas, 10, 10).Texture.Height);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>The atlas as a frame begins, its first.</summary>
    private Atlas Started()
    {
        drawing.Collect();
        return drawing.Interface.Atlas;
    }

    private static TextureRegion Block(Atlas atlas, int width, int height) =>
        atlas.Add(width, height, Blank.AsSpan(0, width * height * Texture.BytesPerPixel));
}
