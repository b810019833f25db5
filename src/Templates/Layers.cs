namespace Moxtel.Bastivo.Templates;

/// <summary>The physics layers, by which rays and ranges tell objects apart.</summary>
public static class Layers
{
    public const int BuildPoints = 8;
    public const int Enemies = 9;
}
