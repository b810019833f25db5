namespace Moxtel.Bastivo.Templates;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on light panels.</summary>
    public static Color Ink { get; } = Color.Hex("22304F");

    public static Color Navy { get; } = Color.Hex("2F4272");

    /// <summary>Behind a page that hides the world.</summary>
    public static Color Page { get; } = Color.Hex("3A5391");

    public static Color Cream { get; } = Color.Hex("FFF6E0");

    /// <summary>A card that is still locked.</summary>
    public static Color Mist { get; } = Color.Hex("C9D0E0");

    /// <summary>The tile behind an icon.</summary>
    public static Color Ice { get; } = Color.Hex("BFE6FF");

    public static Color Blue { get; } = Color.Hex("3D8EF0");

    /// <summary>Affordable, or switched on.</summary>
    public static Color Green { get; } = Color.Hex("5CCB3E");

    /// <summary>Not affordable, or switched off.</summary>
    public static Color Grey { get; } = Color.Hex("8F9AB3");

    public static Color Gold { get; } = Color.Hex("FFC93C");

    /// <summary>Gems and ads.</summary>
    public static Color Violet { get; } = Color.Hex("A865F0");

    public static Color Red { get; } = Color.Hex("E5484D");
    public static Color Brick { get; } = Color.Hex("F08A50");

    /// <summary>The colour in shadow. Weak channels fade most, so that gold turns amber rather than muddy.</summary>
    public static Color Shade(Color color)
    {
        var peak = Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, float.Epsilon));
        return new Color(Dim(color.R), Dim(color.G), Dim(color.B), color.A);

        float Dim(float channel) => channel * 0.8f * MathF.Pow(channel / peak, 0.6f);
    }
}
