/*
 * Supplies the colours that the figures share, so that one change here reaches every mesh built
 * with them.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The colours that enemies wear beside <see cref="Paints"/>.</summary>
internal static class Dyes
{
    /// <summary>
    /// Read from Paints on each call, while the others are parsed once and kept.
    /// </summary>
    public static Color Red => Paints.Enemy;
    public static Color Crimson { get; } = Color.Hex("B02A3C");
    public static Color Skin { get; } = Color.Hex("FFC9A0");
    public static Color Steel { get; } = Color.Hex("CBD3E4");
    public static Color Bronze { get; } = Color.Hex("D98F35");
    public static Color Straw { get; } = Color.Hex("F2BC3E");
    public static Color Ginger { get; } = Color.Hex("F5822A");
    public static Color Fur { get; } = Color.Hex("8A6248");
    public static Color Boot { get; } = Color.Hex("4A3030");
    public static Color Frost { get; } = Color.Hex("A5E6FA");
}
