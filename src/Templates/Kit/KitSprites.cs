namespace Moxtel.Bastivo.Templates;

/// <summary>The kit's few shapes that are no plates. White parts take the colour of the image that shows them.</summary>
internal static class KitSprites
{
    private const string LeftTailPath = "M155 6H8L56 95 8 184H155Z";
    private const string RightTailPath = "M35 6H182L134 95 182 184H35Z";

    private static readonly AppLocal<Dictionary<string, Sprite>> Made = new(() => []);

    public static (Sprite Cloth, Sprite Outline) LeftTail => Tail(LeftTailPath);
    public static (Sprite Cloth, Sprite Outline) RightTail => Tail(RightTailPath);

    /// <summary>A pill with a shaded underside that stretches to any width.</summary>
    public static Sprite BarFill(float height) => Svg(height + 2, height, new Insets(Left: height / 2, Right: height / 2), $"""
        <rect width="{height + 2}" height="{height}" rx="{height / 2}" fill="#CCC"/>
        <rect width="{height + 2}" height="{height * 0.76f}" rx="{height / 2}" ry="{height * 0.45f}" fill="#FFF"/>
        """);

    /// <summary>A round, outlined knob.</summary>
    public static Sprite Disc(float size) => Svg(size, size, default, $"""
        <circle cx="{size / 2}" cy="{size / 2}" r="{size / 2 - 5}" fill="#FFF" stroke="#22304F" stroke-width="9"/>
        """);

    /// <summary>A beam that narrows to the right, to be stretched along its length.</summary>
    public static Sprite Beam => Svg(40, 120, default, $"""<path d="M0 10L40 42V78L0 110Z" fill="#FFF"/>""");

    /// <summary>A card's plate as a picture that stretches to any size, for views that exchange pictures.</summary>
    public static Sprite Card(Color color)
    {
        const float size = 160;
        var (radius, outline, lip, _, _) = PlateShape.Card;
        var inner = size - 2 * outline;
        return Svg(size, size, new Insets(radius, radius, radius, radius + lip), $"""
            <rect width="{size}" height="{size}" rx="{radius}" fill="{Rgb(Palette.Ink)}"/>
            <g transform="translate({outline} {outline})">
              <rect width="{inner}" height="{inner}" rx="{radius - outline}" fill="{Rgb(Palette.Shade(color))}"/>
              <rect width="{inner}" height="{inner - lip}" rx="{radius - outline}" fill="{Rgb(color)}"/>
            </g>
            """);

        static string Rgb(Color color) => $"rgb({color.R * 255:F0},{color.G * 255:F0},{color.B * 255:F0})";
    }

    private static (Sprite, Sprite) Tail(string path) => (
        Svg(190, 190, default, $"""<path d="{path}" fill="#FFF"/>"""),
        Svg(190, 190, default, $"""<path d="{path}" fill="none" stroke="#22304F" stroke-width="9" stroke-linejoin="round"/>"""));

    private static Sprite Svg(float width, float height, Insets border, FormattableString shapes)
    {
        var text = FormattableString.Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">""")
            + FormattableString.Invariant(shapes) + "</svg>";
        return Made.Value.TryGetValue(text, out var sprite) ? sprite : Made.Value[text] = Sprite.FromSvg(text, border);
    }
}
