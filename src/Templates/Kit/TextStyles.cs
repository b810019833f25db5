namespace Moxtel.Bastivo.Templates;

/// <summary>The game's lettering, which shrinks to fit: outlined white anywhere, plain ink on light panels.</summary>
public static class TextStyles
{
    // Spanish and Russian often need half as much room again as English.
    private const float SmallestShare = 0.55f;

    public static TextStyle Banner { get; } = Outlined(132);
    public static TextStyle Title { get; } = Outlined(100);
    public static TextStyle Large { get; } = Outlined(80);
    public static TextStyle Normal { get; } = Outlined(62);
    public static TextStyle Small { get; } = Outlined(48);

    public static TextStyle Subtitle { get; } = Plain(76);
    public static TextStyle Heading { get; } = Plain(60);
    public static TextStyle Caption { get; } = Plain(46);
    public static TextStyle Paragraph { get; } = Plain(58) with { Weight = FontWeight.SemiBold, Wraps = true };

    public static TextStyle Outlined(float size) => Plain(size) with { Outline = 0.12f, OutlineColor = Palette.Ink };

    public static TextStyle Plain(float size) => new() { Size = size, MinSize = size * SmallestShare };

    public static TextStyle OnButton(float buttonHeight) => Outlined(buttonHeight * 0.42f);

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Alignment = Anchor.Left };
        public TextStyle Right => style with { Alignment = Anchor.Right };
        public TextStyle Wrapping => style with { Wraps = true };
    }
}
