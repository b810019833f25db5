namespace Moxtel.Engine;

/// <summary>
/// A picture in SVG, read when it is first needed, or ahead of that, off the main thread, once it is loaded from a content
/// file. A content file gives its slice border on its root element, as <c>data-border="left top right bottom"</c> or one
/// number for all four.
/// </summary>
public sealed class Sprite : Asset
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="shade"><stop stop-color="#FFF"/><stop offset="1" stop-color="#000"/></linearGradient>
          <clipPath id="cut"><path id="shape" d="M1 4a3 3 0 1 0 6 0L4 1Z"/></clipPath>
          <g clip-path="url(#cut)" stroke="#000" stroke-linejoin="round" transform="rotate(5)">
            <use href="#shape" fill="url(#shade)"/><rect width="4" height="4" rx="1"/><circle r="2" opacity="0.5"/>
          </g>
        </svg>
        """;

    private readonly Lazy<SvgPicture> picture;
    private bool reportedBroken;

    private Sprite(string text, Insets? border) =>
        picture = new(() => SvgPicture.Parse(text, border, ResourcePath == "" ? nameof(Sprite) : ResourcePath + ".svg"));

    /// <summary>Its own size, in canvas units. Asking reads the SVG, and throws if that is broken.</summary>
    public Vector2 Size => picture.Value.Size;

    /// <summary>The rim that keeps its size when an image stretches the sprite. Asking reads the SVG.</summary>
    public Insets Border => picture.Value.Border;

    public static Sprite FromSvg(string text, Insets? border = null) => new(text, border);

    /// <summary>The first SVG of a run takes long to read: this gets it over with off the main thread.</summary>
    public static Task WarmUp() => Background.Run(() => FromSvg(WarmUpSvg).picture.Value.Rasterise(scale: 1));

    /// <summary>The whole sprite in the painter's atlas, sharp when it is shown at about this size.</summary>
    public TextureRegion RegionFor(Vector2 shownSize, QuadPainter painter) => SpriteRasters.Of(this, shownSize, painter).Region;

    internal SvgPicture Picture => picture.Value;

    // Most sprites are loaded long before they are first shown, with the window or the level that shows them.
    protected override void OnAuthored() => Application.Running?.Platform.RunAhead(() =>
    {
        try
        {
            _ = picture.Value;
        }
        catch (ContentException)
        {
            // The picture keeps the fault, and the first frame that draws it logs it.
        }
    });

    /// <summary>Logs what is wrong with a broken sprite once, not on every frame.</summary>
    internal bool CanBeDrawn()
    {
        if (reportedBroken)
            return false;

        try
        {
            _ = picture.Value;
        }
        catch (ContentException error)
        {
            reportedBroken = true;
            Logger.Error(error.Message);
        }

        return !reportedBroken;
    }
}
