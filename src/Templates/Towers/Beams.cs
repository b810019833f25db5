/*
 * Paints one small texture for each look, a single column whose rows run across the beam, and
 * keeps the materials in static properties for all beams to share.
 */
namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>The looks of laser and lightning: a white core within a coloured glow.</summary>
internal static class Beams
{
    private const int Rows = 16;

    public static Material Laser { get; } = Glowing(Color.Hex("22C8FF"));
    public static Material Spark { get; } = Glowing(Color.Hex("2FA8FF"));
    public static Material Storm { get; } = Glowing(Color.Hex("A865F0"));

    private static Material Glowing(Color glow)
    {
        var texture = new Texture(1, Rows);
        for (var row = 0; row < Rows; row++)
        {
            // Near 0 at both edges and near 1 in the middle: 0.0625 in rows 0 and 15, 0.9375 in
            // rows 7 and 8.
            var inwards = 1 - Math.Abs(2 * (row + 0.5f) / Rows - 1);
            var color = Color.Lerp(glow, Color.White, Maths.InverseLerp(0.5f, 0.75f, inwards));
            var alpha = 255 * Maths.InverseLerp(0, 0.3f, inwards);
            // The colour is multiplied by alpha too, so it darkens towards the edges as it fades.
            texture.Write(0, row, 1, 1, [(byte)(color.R * alpha), (byte)(color.G * alpha), (byte)(color.B * alpha), (byte)alpha]);
        }

        return new Material { Texture = texture, Blending = Blending.Transparent };
    }
}
