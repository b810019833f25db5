/*
 * Builds the meshes of the shots about the origin, each once, when the class is first used. Arrow
 * and Bolt take their shape from Dart, which returns a part that the caller still scales. Rocket
 * is also stamped into the rack of the rocket house, so a change to it shows there too.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>What the towers shoot, flying along +z. All are larger than life, so that they can be followed.</summary>
internal static class ProjectileModels
{
    public static Mesh Arrow { get; } = MeshBuilder.Make(model => Dart(model, Paints.DarkWood, Color.White).Scaled(0.7f));

    /// <summary>
    /// Dart is 1.1 long, from -0.82 to 0.28, which makes the bolt 1.21 long and the arrow 0.77.
    /// </summary>
    public static Mesh Bolt { get; } =
        MeshBuilder.Make(model => Dart(model, Paints.Bone, Paints.Player).Scaled(1.3f, 1.3f, 1.1f));

    public static Mesh Boulder { get; } = MeshBuilder.Make(model =>
        model.Ball(Color.Hex("77738C"), 0.21f, sides: 6).Jittered(0.025f).Mottled(0.12f));

    public static Mesh Cannonball { get; } = MeshBuilder.Make(model => model.Ball(Paints.Opening, 0.15f, sides: 6));

    public static Mesh Rocket { get; } = MeshBuilder.Make(model =>
    {
        model.Tube(Color.White, -0.2f, 0.12f, 0.085f, sides: 5);
        model.Tube(TowerParts.Copper, 0.12f, 0.34f, 0.1f, sides: 5, taper: 0);
        // At its tail this three-sided cone is twice as wide as the body, so its corners stick out
        // as three fins.
        model.Tube(Paints.Player, -0.24f, 0.02f, 0.17f, sides: 3, taper: 0);
    });

    public static Mesh Shell { get; } = MeshBuilder.Make(model =>
    {
        model.Ball(Paints.Player, 0.14f, sides: 5);
        model.Prism(Paints.Gold, 0.16f, 0.06f, sides: 5).Raised(-0.03f);
    });

    private static MeshPart Dart(MeshBuilder model, Color shaft, Color feathers) => model.Group(() =>
    {
        model.Tube(shaft, -0.8f, 0.05f, 0.04f, sides: 3);
        model.Tube(Paints.Iron, 0, 0.28f, 0.11f, sides: 4, taper: 0);
        model.Tube(feathers, -0.82f, -0.42f, 0.14f, sides: 3, taper: 0);
    });
}
