/*
 * Checks the quads that an Image gives to a frame drawing: where they lie, what colour their
 * texels have, and what drawing them allocates. Show spawns an image on a canvas of its own, Draw
 * collects the drawing and copies out its quads, and AreaOf and ColorAt turn a quad into a
 * rectangle and a colour. The sprites are small SVG texts whose flat colours tell which part of
 * the picture was sampled. A pixel density has to be set before Draw, as the size of the sprite's
 * texels depends on it.
 */
namespace Moxtel.Engine.Tests;

public sealed class ImageTests : IDisposable
{
    // Red over blue, twice as wide as high.
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">
          <rect width="40" height="10" fill="#F00"/><rect y="10" width="40" height="10" fill="#00F"/>
        </svg>
        """;

    // A red frame round a blue middle.
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" width="44" height="44" data-border="20">
          <rect width="44" height="44" fill="#F00"/><rect x="20" y="20" width="4" height="4" fill="#00F"/>
        </svg>
        """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The flag is 2:1, so in a box of 200 by 200 it covers 200 by 100, with y from -50 to 50.
    /// Upward at 0.4 keeps the lowest 40, from -50 to -10, which lies within the blue half.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 1, -100, -50, 200, 100, "FF0000")]
    [InlineData(FillDirection.Rightward, 0.25f, -100, -50, 50, 100, "FF0000")]
    [InlineData(FillDirection.Leftward, 0.25f, 50, -50, 50, 100, "FF0000")]
    [InlineData(FillDirection.Upward, 0.4f, -100, -50, 200, 40, "0000FF")]
    [InlineData(FillDirection.Downward, 0.4f, -100, 10, 200, 40, "FF0000")]
    public void A_sprite_keeps_its_aspect_and_is_cut_off_at_its_fill(
        FillDirection direction, float amount, float x, float y, float width, float height, string colorNearTop)
    {
        Show(new Image(Sprite.FromSvg(Flag)) { FillDirection = direction, FillAmount = amount }, 200, 200);

        var quad = Assert.Single(Draw());
        Assert.Equal(new Rect(x, y, width, height), AreaOf(quad));
        Assert.Equal(Color.Hex(colorNearTop), ColorAt(quad, 0.5f, 0.2f));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 100)]
    public void A_fill_out_of_range_shows_nothing_or_all(float amount, float width)
    {
        Show(new Image { FillAmount = amount }, 100, 10);

        // A sum holds whether an empty fill gives no quad at all or one without width.
        Assert.Equal(width, Draw().Sum(quad => AreaOf(quad).Width));
    }

    /// <summary>
    /// Two corners of 20 need 40 units. An image only 20 high shrinks them in both directions to 10
    /// by 10, while a fill of 0.05, 30 wide, narrows them to 15 and leaves their height at 20.
    /// </summary>
    [Theory]
    [InlineData(600, 300, 1, 20, 20)]
    [InlineData(600, 20, 1, 10, 10)]
    [InlineData(600, 300, 0.5f, 20, 20)]
    [InlineData(600, 300, 0.05f, 15, 20)]
    public void Slices_cover_the_filled_part_exactly_and_corners_give_way_only_when_they_must(
        float width, float height, float amount, float cornerWidth, float cornerHeight)
    {
        Show(new Image(Sprite.FromSvg(Frame)) { FillAmount = amount }, width, height);

        var pieces = Draw().Select(AreaOf).ToArray();
        Assert.Equal(width * height * amount, pieces.Sum(piece => piece.Width * piece.Height), tolerance: 0.5);
        Assert.All([pieces[0], pieces[^1]], corner => Assert.Equal(new Vector2(cornerWidth, cornerHeight), corner.Size));
    }

    [Fact]
    public void A_border_does_not_bleed_into_the_stretched_middle()
    {
        drawing.PixelDensity = 540f / 1512;
        Show(new Image(Sprite.FromSvg(Frame)), 900, 900);

        var quads = Draw();
        // Quad 4 of the nine is the middle; sampling at exactly 0 and 1 reads at its very edges,
        // where a neighbour's red would show first.
        Assert.All([0f, 1f], edge => Assert.Equal(Blue, ColorAt(quads[4], edge, edge)));
        Assert.Equal(Red, ColorAt(quads[3], 0.99f, 0.5f));
    }

    [Fact]
    public void A_sprite_has_enough_pixels_after_every_resize_and_an_unchanged_frame_allocates_nothing()
    {
        Show(new Image(Sprite.FromSvg(Flag)), 200, 100);
        Show(new Image(Sprite.FromSvg(Frame)), 200, 100);
        foreach (var density in new[] { 0.357f, 0.714f, 0.357f })
        {
            drawing.PixelDensity = density;
            var (texture, min, max) = Draw()[0].Region;
            // At density 0.357 the flag is 71.4 pixels wide, so its region must span at least that
            // many texels and at most about twice as many.
            Assert.InRange((max.X - min.X) * texture.Width / (200 * density), 1, 2.05f);
            Assert.Same(drawing.Interface.Atlas.Solid.Texture, texture);
        }

        // Collect is called directly because the array that Draw returns would count as an
        // allocation.
        drawing.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        drawing.Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("<svg")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" data-border="5"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" data-border="1 2"/>""")]
    public void A_broken_file_is_read_ahead_when_loaded_and_reported_once_by_name_when_drawn(string text)
    {
        List<Action> ahead = [];
        // The job of reading ahead is caught in a list and run by hand, which shows that it logs
        // no error itself; the two draws further down then log one between them.
        engine.Platform.AheadRunner = ahead.Add;
        engine.Platform.Content.Add("Icons/Torn.svg", text);
        Show(new Image(ResourceFolders.Load<Sprite>("Icons/Torn")), 100, 100);
        Assert.Single(ahead)();
        engine.Frame();
        Assert.Empty(engine.Log.TakeErrors());

        Assert.Empty(Draw().Concat(Draw()));
        Assert.StartsWith("Icons/Torn.svg: ", Assert.Single(engine.Log.TakeErrors()));
    }

    [Fact]
    public void The_warm_up_ends_without_a_fault()
    {
        var warmUp = Sprite.WarmUp();
        engine.Frame();

        Assert.True(warmUp.IsCompletedSuccessfully);
    }

    private static void Show(Image image, float width, float height) =>
        SceneObject.Widget("Canvas").With(new Canvas())
            .WithChildren(SceneObject.Widget("Image").Sized(width, height).With(image)).Spawn();

    /// <summary>
    /// Moves the origin to the middle of the screen, where the image lies.
    /// </summary>
    private static Rect AreaOf(Quad quad) => Rect.Between(quad.BottomLeft - Display.Size / 2, quad.TopRight - Display.Size / 2);

    private static Color ColorAt(Quad quad, float across, float down)
    {
        var (texture, min, max) = quad.Region;
        // Region coordinates times texture size give a texel. With 4 bytes each and rows stored
        // one after another, texel (3, 2) of a texture 64 wide starts at byte (2 * 64 + 3) * 4 =
        // 524.
        var at = (min + (max - min) * new Vector2(across, down)) * new Vector2(texture.Width, texture.Height);
        return Color.Hex(Convert.ToHexString(texture.Pixels.Slice(((int)at.Y * texture.Width + (int)at.X) * 4, 4)));
    }

    private Quad[] Draw()
    {
        drawing.Collect();
        return drawing.Interface.Quads.ToArray();
    }
}
