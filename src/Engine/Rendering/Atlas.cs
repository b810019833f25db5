namespace Moxtel.Engine;

/// <summary>A part of a texture; <see cref="UvMin"/> is its top left corner.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public static TextureRegion Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);
}

/// <summary>
/// Packs rasterised glyphs and sprites onto shared pages, so that a screen takes few draws. A page is held twice, here
/// and on the GPU, so pages begin half as high as they are wide: what a game in a window of common size shows fills
/// about half of one. Once such a page is full, or something that a square page would hold is too high for it, the atlas
/// starts afresh with the next frame on pages as high as wide, which at most pixel densities hold all of it again.
/// </summary>
public sealed class Atlas
{
    private const int PageWidth = 2048;
    private const int FirstPageHeight = PageWidth / 2;

    // So many pages may pile up before the atlas starts afresh; of the first height, the second is already too many.
    private const int MostPages = 6;

    // Filtering reads a neighbouring pixel, which must be empty.
    private const int Gap = 2;

    private readonly List<Shelf> shelves = [];
    private Texture? page;
    private TextureRegion? solid;
    private int pageCount;
    private int pageHeight = FirstPageHeight;
    private bool outgrown;
    private int freeTop;
    private float pixelDensity;

    /// <summary>Changes when the atlas starts afresh. Regions of an earlier generation are to be rasterised again.</summary>
    public int Generation { get; private set; }

    /// <summary>Plain white, for quads that are only a colour.</summary>
    public TextureRegion Solid => solid ??= AddSolid();

    /// <summary>Stores a block of pixels in the format of <see cref="Texture"/>.</summary>
    public TextureRegion Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (width > PageWidth / 2 || height > pageHeight / 2)
        {
            outgrown |= Math.Max(width, height) <= PageWidth / 2;
            var own = new Texture(width, height);
            own.Write(0, 0, width, height, pixels);
            return TextureRegion.Whole(own);
        }

        var shelf = shelves.Find(shelf => shelf.Suits(width + Gap, height + Gap)) ?? OpenShelf(height + Gap);
        var corner = new Vector2(shelf.Used, shelf.Top);
        shelf.Page.Write(shelf.Used, shelf.Top, width, height, pixels);
        shelf.Used += width + Gap;
        var pageSize = new Vector2(shelf.Page.Width, shelf.Page.Height);
        return new TextureRegion(shelf.Page, corner / pageSize, (corner + new Vector2(width, height)) / pageSize);
    }

    /// <summary>
    /// Starts afresh between frames, when the window has been resized, the pages have been outgrown or too much has
    /// piled up.
    /// </summary>
    internal void BeginFrame(float density)
    {
        if (density == pixelDensity && !outgrown && pageCount <= MostPages)
            return;

        if (outgrown)
            (pageHeight, outgrown) = (PageWidth, false);
        pixelDensity = density;
        (page, solid, pageCount) = (null, null, 0);
        shelves.Clear();
        Generation++;
    }

    private Shelf OpenShelf(int height)
    {
        if (page == null || freeTop + height > pageHeight)
        {
            outgrown |= page != null && pageHeight < PageWidth;
            page = new Texture(PageWidth, pageHeight);
            pageCount++;
            freeTop = Gap;
        }

        var shelf = new Shelf(page, freeTop, height);
        shelves.Add(shelf);
        freeTop += height;
        return shelf;
    }

    private TextureRegion AddSolid()
    {
        const int size = 4;
        Span<byte> white = stackalloc byte[size * size * Texture.BytesPerPixel];
        white.Fill(byte.MaxValue);
        var block = Add(size, size, white);
        var centre = (block.UvMin + block.UvMax) / 2;
        return block with { UvMin = centre, UvMax = centre };
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; } = Gap;

        public bool Suits(int width, int height) => Used + width <= PageWidth && height <= Height && height * 3 >= Height * 2;
    }
}
