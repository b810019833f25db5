/*
 * Turns marked-up text into a list of letters, each with its glyph and an optional colour, which
 * TextLayout breaks into lines and Label joins back into plain text. Read walks the text from
 * front to back: TryApply consumes a known tag and updates the bold depth and the colour stack,
 * and Dress puts that state on every character it is given.
 */
using System.Text;

namespace Moxtel.Engine;

/// <summary>A character of a text with what its tags say about it. Without a colour it takes the label's.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color)
{
    public bool EndsLine => Character.Value == '\n';
    public bool IsSpace => Character.Value == ' ';
    public bool IsBlank => EndsLine || IsSpace;
}

/// <summary>Reads the tags <c>b</c> and <c>color</c>, which may nest. Anything else in angle brackets is ordinary text.</summary>
internal struct RichText
{
    private const string ColorTag = "color=";

    private Stack<Color>? colors;
    private int boldDepth;

    public static void Read(ReadOnlySpan<char> text, FontWeight weight, List<Letter> letters)
    {
        var tags = new RichText();
        letters.Clear();
        letters.EnsureCapacity(text.Length);
        while (!text.IsEmpty)
        {
            // The slice leaves out the brackets. When TryApply refuses it, only the opening
            // bracket becomes a letter and reading goes on right behind it, so a real tag further
            // along is still found.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && tags.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // Without the carriage return, a Windows line break ends one line and not two.
            if (character.Value != '\r')
                letters.Add(tags.Dress(character.Value == '\t' ? new Rune(' ') : character, weight));
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParseHex(text, out var color) ? color : null,
    };

    private readonly Letter Dress(Rune character, FontWeight weight)
    {
        var font = Font.Of(boldDepth > 0 ? FontWeight.ExtraBold : weight);
        return new Letter(character, font[character.Value], colors?.Count > 0 ? colors.Peek() : null);
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        // A closing tag with nothing open is swallowed without effect, while a colour that cannot
        // be parsed returns false and stays visible as text.
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(boldDepth - 1, 0);
        else if (tag is "/color")
            colors?.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color)
            (colors ??= []).Push(color);
        else
            return false;

        return true;
    }
}
