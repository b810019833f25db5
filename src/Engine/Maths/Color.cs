/*
 * Holds a colour as four floats, with hex parsing, blending and tinting that each return a new
 * value. Parsed channels lie between 0 and 1, but neither the constructor nor multiplication
 * clamps, so other values can pass through.
 */
using System.Globalization;

namespace Moxtel.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like 3D8EF0.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        // Only hex digits are allowed, with no sign or space, so six or eight characters always
        // fit the 32 bits.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits move up to make room for full opacity: 3D8EF0 becomes 3D8EF0FF.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;

        // Red is in the top byte: 3D is 61, and 61 / 255 is about 0.24.
        color = new Color(Channel(bits >> 24), Channel(bits >> 16), Channel(bits >> 8), Channel(bits));
        return true;

        static float Channel(uint bits) => (bits & 0xFF) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints channel by channel, alpha included, so white leaves a colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Lighter for a factor above 1, darker for one below.</summary>
    public Color Brightened(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);

    public Vector4 ToVector() => new(R, G, B, A);
}
