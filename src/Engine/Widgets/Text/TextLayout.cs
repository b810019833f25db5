using System.Runtime.InteropServices;

namespace Moxtel.Engine;

/// <summary>A run of letters, and its width as a share of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text broken into lines, at the largest size of its style at which it fits its room.</summary>
internal sealed class TextLayout
{
    // Shrinking in steps keeps down the number of sizes that are rasterised.
    private const float ShrinkStep = 0.96f;

    // A rectangle sized to its text must hold that text in spite of rounding.
    private const float Slack = 1.0001f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private string? text;
    private Vector2 room;
    private bool splitsAWord;

    public TextStyle Style { get; private set; } = TextStyle.Default;
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take, with their outline.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Does nothing if all is as it was. A side of the room that is zero sets no limit.</summary>
    public TextLayout Update(string newText, TextStyle style, Vector2 newRoom)
    {
        if (newText == text && ReferenceEquals(style, Style) && newRoom == room)
            return this;

        if (newText != text || style.Weight != Style.Weight)
            RichText.Read(newText, style.Weight, letters);

        (text, Style, room) = (newText, style, newRoom);
        var smallest = style.MinSize is { } min ? Math.Max(min, style.Size / 20) : style.Size;
        ArrangeAt(style.Size);
        while (Overflows && FontSize > smallest)
            ArrangeAt(Math.Max(FontSize * ShrinkStep, smallest));

        return this;
    }

    /// <summary>Where the pen starts a line, on its baseline. Capitals sit in the middle of the line's height.</summary>
    public Vector2 StartOf(int line, Rect area)
    {
        var outline = Style.Outline * FontSize;
        var left = area.X + outline + (area.Width - 2 * outline - lines[line].Width * FontSize) * Style.Alignment.X;
        var top = area.Y + Size.Y + (area.Height - Size.Y) * Style.Alignment.Y;
        return new Vector2(left, top - ((line + 0.5f) * Style.LineHeight + Font.Of(Style.Weight).CapitalHeight / 2) * FontSize);
    }

    private static float Limit(float side) => side > 0 ? side * Slack : float.PositiveInfinity;

    private void ArrangeAt(float fontSize)
    {
        var outlines = 2 * Style.Outline;
        var wrapWidth = Style.Wraps ? Limit(room.X) / fontSize - outlines : float.PositiveInfinity;
        var widest = 0f;
        splitsAWord = false;
        lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, wrapWidth);
            lines.Add(Trimmed(start, end));
            widest = Math.Max(widest, lines[^1].Width + outlines);
            start = end;
        }

        FontSize = fontSize;
        Size = new Vector2(widest, lines.Count * Style.LineHeight) * fontSize;

        // The spacing above the first line and below the last may be given up.
        var leastHeight = Size.Y - (Style.LineHeight - 1) * fontSize;
        Overflows = splitsAWord || Size.X > Limit(room.X) || leastHeight > Limit(room.Y);
    }

    private int EndOfLine(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.EndsLine)
                return i + 1;

            width += letter.Glyph.Advance;
            if (width > wrapWidth && !letter.IsSpace && i > start)
            {
                splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            // A hyphen after a space is a minus, and stays with its number.
            if (letter.IsSpace || (letter.Character.Value == '-' && i > lastBreak))
                lastBreak = i + 1;
        }

        return letters.Count;
    }

    private TextLine Trimmed(int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;

        return new TextLine(start, end, width);
    }
}
