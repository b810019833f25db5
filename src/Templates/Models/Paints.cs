namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The colours that models share, so that everything built of one stuff looks alike.</summary>
public static class Paints
{
    public static Color Stone { get; } = Color.Hex("E4DFE2");
    public static Color DarkStone { get; } = Color.Hex("A9A5B8");
    public static Color Wood { get; } = Color.Hex("B5763C");
    public static Color DarkWood { get; } = Color.Hex("74482A");
    public static Color Iron { get; } = Color.Hex("555B70");
    public static Color Bone { get; } = Color.Hex("FFF3D6");
    public static Color Gold { get; } = Color.Hex("FFC93C");

    /// <summary>Windows, doorways and whatever else the light does not reach.</summary>
    public static Color Opening { get; } = Color.Hex("2B2547");

    public static Color Player { get; } = Color.Hex("3D86EC");
    public static Color Enemy { get; } = Color.Hex("E5484D");
}
