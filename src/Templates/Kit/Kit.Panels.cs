namespace Moxtel.Bastivo.Templates;

/// <summary>The parts that every window is made of. Sizes are in canvas units.</summary>
public static partial class Kit
{
    /// <summary>The usual space between neighbours.</summary>
    public const float Gap = 36;

    /// <summary>The usual space between content and the edge of its panel or of the screen.</summary>
    public const float Margin = 54;

    private const float RibbonHeight = 230;

    /// <summary>A bare rectangle to place others in, or to leave room in a row.</summary>
    public static SceneObject Box(float width = 0, float height = 0) => SceneObject.Widget("Box").Sized(width, height);

    public static Plate Plate(PlateShape shape, Color color, float width, float height) =>
        Make("Plate", new Plate(shape) { Color = color }).Sized(width, height);

    /// <summary>The body of a window. Taps do not go through it.</summary>
    public static Plate Panel(float width, float height, Color? color = null) =>
        Plate(PlateShape.Panel, color ?? Palette.Cream, width, height).Named("Panel").Blocking();

    /// <summary>One entry of a page or a list.</summary>
    public static Plate Card(float width, float height, Color? color = null) =>
        Plate(PlateShape.Card, color ?? Palette.Cream, width, height).Named("Card");

    /// <summary>A flat, light field on a panel or card.</summary>
    public static Plate Tile(float width, float height, Color? color = null) =>
        Plate(PlateShape.Tile, color ?? Palette.Ice, width, height).Named("Tile");

    public static Plate IconTile(string icon, float size = 270, Color? color = null) => Tile(size, size, color).WithChildren(
        Plate(PlateShape.Pill, Color.White.WithAlpha(0.45f), size * 0.82f, size * 0.82f),
        Icon(icon, size * 0.7f));

    /// <summary>A dark, see-through ground that keeps a figure readable over the world.</summary>
    public static Plate Pill(float width, float height = 96) =>
        Plate(PlateShape.Pill, Palette.Ink.WithAlpha(0.7f), width, height).Named("Pill");

    /// <summary>A window's title on a band with folded tails, which are part of its width.</summary>
    public static SceneObject Ribbon(Label title, Color? color = null, float width = 1460)
    {
        const float tail = 110;
        var band = color ?? Palette.Gold;
        return Box(width, RibbonHeight).Named("Ribbon").WithChildren(
            RibbonTail(KitSprites.LeftTail, band).Pinned(Anchor.BottomLeft, y: -40),
            RibbonTail(KitSprites.RightTail, band).Pinned(Anchor.BottomRight, y: -40),
            Plate(PlateShape.Button, band, 0, 0).Stretched(new Insets(Left: tail, Right: tail))
                .WithChildren(title.Stretched(new Insets(Margin, 20, Margin, 40))));
    }

    /// <summary>A panel under a ribbon, as tall as the column of its content.</summary>
    public static Plate Dialog(Label title, Color ribbon, params IEnumerable<ISceneNode> content)
    {
        var padding = new Insets(Top: RibbonHeight / 2 + Margin, Bottom: PlateShape.Panel.Lip + Margin);
        return Panel(1160, 0)
            .With(new ColumnLayout(Gap) { Padding = padding, FitsContent = true })
            .WithChildren(content)
            .WithChildren(Ribbon(title, ribbon).With(new OutsideLayout()).Pinned(Anchor.Top, pivot: Anchor.Center));
    }

    /// <summary>Dims all that is under a window, and keeps taps from it.</summary>
    public static Image Backdrop(float alpha = 0.75f) => Background(Palette.Ink.WithAlpha(alpha)).Named("Backdrop");

    /// <summary>Fills its parent with one colour, and stops taps.</summary>
    public static Image Background(Color color) => Make("Background", new Image { Color = color }).Stretched().Blocking();

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the pointer stop at the graphic.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    private static Image RibbonTail((Sprite Cloth, Sprite Outline) tail, Color band) =>
        Picture(tail.Cloth, 190, 190).Tinted(Palette.Shade(band)).WithChildren(Picture(tail.Outline, 190, 190));

    /// <summary>Gives a component a widget of its own.</summary>
    private static T Make<T>(string name, T component) where T : Component
    {
        SceneObject.Widget(name).Add(component);
        return component;
    }
}
