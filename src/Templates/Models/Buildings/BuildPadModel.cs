namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The paved spot on which a tower can be built, marked with a plus.</summary>
public static class BuildPadModel
{
    public const float Radius = 0.68f;
    public const float Height = 0.12f;

    public static Mesh Mesh { get; } = MeshBuilder.Make(model =>
    {
        model.Prism(Paints.DarkStone, Radius, Height - 0.03f, taper: 0.94f);
        model.Box(Paints.Stone, 0.38f, Height + 0.02f, 0.14f, taper: 0.92f).At(0, 0, 0.52f).Around(8);
        model.Prism(Paints.Stone.Brightened(0.95f), 0.45f, Height - 0.01f);
        model.Box(Paints.Player, 0.46f, Height + 0.01f, 0.14f);
        model.Box(Paints.Player, 0.14f, Height + 0.01f, 0.16f).At(0, 0, 0.15f).MirroredZ();
    });
}
