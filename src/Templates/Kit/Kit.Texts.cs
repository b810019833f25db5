using Moxtel.Localization;

namespace Moxtel.Bastivo.Templates;

// Labels. Authored words come by key, all through Text; figures and whatever a window writes are a Value.
public static partial class Kit
{
    private const float TextWidth = 1000;
    private const float LineRoom = 1.4f;

    public static Label Text(string key, TextStyle? style = null, float width = TextWidth) =>
        Value(key, style, width).Named(key).With(new LocalizedText(key));

    /// <summary>One line high. Outlined styles start white, plain ones in ink.</summary>
    public static Label Value(string text = "", TextStyle? style = null, float width = TextWidth)
    {
        style ??= TextStyles.Normal;
        return Make("Value", new Label(text, style))
            .Tinted(style.Outline > 0 ? Color.White : Palette.Ink)
            .Sized(width, style.Size * LineRoom);
    }

    /// <summary>The large words on a ribbon, or over the world.</summary>
    public static Label Banner(string key, float width = TextWidth) => Text(key, TextStyles.Banner, width);

    /// <summary>The name of a page or of a part of it.</summary>
    public static Label Title(string key, float width = TextWidth) => Text(key, TextStyles.Title, width);

    /// <summary>The name of a card or a setting, on a light panel.</summary>
    public static Label Heading(string key, float width = TextWidth) => Text(key, TextStyles.Heading, width);

    /// <summary>Running text on a light panel. Smaller letters take over where the lines do not suffice.</summary>
    public static Label Paragraph(string key, int lines = 3, float width = TextWidth) =>
        Text(key, TextStyles.Paragraph).Sized(width, TextStyles.Paragraph.Size * LineRoom * lines);
}
