namespace Moxtel.Bastivo.Templates;

/// <summary>The build of a <see cref="Plate"/>, in canvas units.</summary>
/// <param name="Radius">Of the outer corners.</param>
/// <param name="Outline">The width of the ink line round it.</param>
/// <param name="Lip">The height of the darker edge under its face.</param>
/// <param name="Shadow">How far its shadow shows below it.</param>
/// <param name="IsGlossy">Whether the upper part of its face shines.</param>
public sealed record PlateShape(float Radius, float Outline = 0, float Lip = 0, float Shadow = 0, bool IsGlossy = false)
{
    /// <summary>A radius that makes any plate fully round.</summary>
    public const float Round = 1000;

    public static PlateShape Panel { get; } = new(Radius: 64, Outline: 10, Lip: 24, Shadow: 18);
    public static PlateShape Card { get; } = new(Radius: 48, Outline: 9, Lip: 18, Shadow: 12);
    public static PlateShape Tile { get; } = new(Radius: 40, Outline: 8);
    public static PlateShape Button { get; } = new(Radius: 46, Outline: 9, Lip: 20, Shadow: 10, IsGlossy: true);
    public static PlateShape SmallButton { get; } = new(Radius: 34, Outline: 8, Lip: 13, Shadow: 7, IsGlossy: true);
    public static PlateShape Pill { get; } = new(Round);
    public static PlateShape Badge { get; } = new(Round, Outline: 8);
    public static PlateShape Knob { get; } = new(Round, Outline: 8, Lip: 10);

    /// <summary>Where a plate's content goes: inside the outline, and a little into the lip, where it looks centred.</summary>
    public Insets Face => new(Outline, Outline, Outline, Outline + Lip * 0.7f);
}
