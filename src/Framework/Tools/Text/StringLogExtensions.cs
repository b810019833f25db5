/*
 * Puts text between colour tags whose hex code is built from the red, green and blue shares; alpha
 * is ignored. The named colours all go through ToColor.
 */
namespace Moxtel.Tools;

/// <summary>Wraps log lines in colour tags.</summary>
public static class StringLogExtensions
{
    public static string ToColor(this string value, Color rgbColor) =>
        $"<color=#{Channel(rgbColor.R):X2}{Channel(rgbColor.G):X2}{Channel(rgbColor.B):X2}>{value}</color>";

    public static string ToRed(this string value) => value.ToColor(new Color(1, 0, 0));

    public static string ToGreen(this string value) => value.ToColor(new Color(0, 1, 0));

    public static string ToBlue(this string value) => value.ToColor(new Color(0, 0, 1));

    public static string ToCyan(this string value) => value.ToColor(new Color(0, 1, 1));

    public static string ToMagenta(this string value) => value.ToColor(new Color(1, 0, 1));

    public static string ToYellow(this string value) => value.ToColor(new Color(1, 0.92156863f, 0.015686275f));

    /// <summary>
    /// Expects a share from 0 to 1 and cuts the fraction off: 0.5 gives 127, written as 7F.
    /// </summary>
    private static byte Channel(float share) => (byte)(int)(share * 255);
}
