namespace Moxtel.Engine;

/// <summary>
/// A text in a rectangle, with the tags <c>b</c> and <c>color</c>. It is laid out only when drawn or measured.
/// A rectangle without width or height sets no limit in that direction.
/// </summary>
public sealed class Label(string text = "", TextStyle? style = null) : Graphic
{
    private const float Tolerance = 0.001f;

    private TextLayout? layout;

    public string Text { get; set => Set(ref field, value); } = text;
    public TextStyle Style { get; set => Set(ref field, value); } = style ?? TextStyle.Default;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText
    {
        get
        {
            List<Letter> letters = [];
            RichText.Read(Text, Style.Weight, letters);
            return string.Concat(letters.Select(it => it.Character));
        }
    }

    /// <summary>Keeps the rectangle as wide as the text, up to <see cref="MaxWidth"/>, as for an item of a row.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Keeps the rectangle as high as the lines, as for a paragraph in a column.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Where a label that <see cref="FitsWidth"/> stops growing, and wraps or shrinks instead.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Whether, even at its smallest size, the text sticks out of its rectangle or has a word cut in two.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size at which the text is set, after any shrinking.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.Lines.Length;

    protected internal override bool DrawsOutside => RectTransform.Size.X * RectTransform.Size.Y == 0 || Overflows;

    private TextLayout Layout => (layout ??= new TextLayout()).Update(
        Text, Style, new Vector2(FitsWidth ? MaxWidth : RectTransform.Size.X, FitsHeight ? 0 : RectTransform.Size.Y));

    /// <summary>The characters of a text that the font cannot show, each once; empty if all is well.</summary>
    public static string MissingGlyphs(string text)
    {
        List<Letter> letters = [];
        RichText.Read(text, TextStyle.Default.Weight, letters);
        return string.Concat(letters.Where(it => it.Glyph.IsMissing && !it.IsBlank).Select(it => it.Character).Distinct());
    }

    protected internal override void Draw(QuadPainter painter)
    {
        if (Text.Length > 0 && Color.A > 0 && Style.Size > 0)
            new TextPen(painter, Layout, RectTransform.Rect).Write(Color);
    }

    protected override void OnCreated()
    {
        if (FitsWidth || FitsHeight)
            RectTransform.Resized += FitRectangle;
    }

    protected override void OnEnabled() => FitRectangle();

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        FitRectangle();
    }

    private void FitRectangle()
    {
        if (!(FitsWidth || FitsHeight) || !IsRunning)
            return;

        var size = RectTransform.Size;
        var fitted = new Vector2(FitsWidth ? Math.Min(TextSize.X, MaxWidth) : size.X, FitsHeight ? TextSize.Y : size.Y);

        // Resizing calls this again, and a stretched rectangle gives back its size only to within rounding.
        if (Vector2.Distance(fitted, size) > Tolerance)
            RectTransform.Size = fitted;
    }
}
