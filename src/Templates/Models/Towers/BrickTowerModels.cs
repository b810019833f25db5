/*
 * Builds the foot, weapon and mount meshes of the cannon, the rocket house and the Tesla coil,
 * once each, when the class is first used. A foot stands on y = 0, while mount and weapon are
 * modelled about their own origin, which Height lifts to the pivot. So a change to the height of a
 * foot calls for a change to Height as well. Shared shapes and colours come from TowerParts, and
 * the rockets in the rack from ProjectileModels.
 */
using static Moxtel.Bastivo.Templates.Models.TowerParts;

namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The towers of the second era, of brick, iron and copper.</summary>
internal static class BrickTowerModels
{
    /// <summary>
    /// The carriage reaches 0.43 below the pivot, and 1.18 - 0.43 = 0.75 is the height given to
    /// Fort, so it rests on the roof.
    /// </summary>
    public static TowerModel Cannon { get; } = new(Fort(0.75f), Height: 1.18f, MeshBuilder.Make(Barrel))
    {
        Mount = MeshBuilder.Make(Carriage),
        Muzzle = new(0, 0.05f, 0.8f),
    };

    public static TowerModel RocketHouse { get; } = new(MeshBuilder.Make(House), Height: 0.95f, MeshBuilder.Make(RocketRack))
    {
        Muzzle = new(0, 0.5f, 0),
    };

    /// <summary>The right half of the rocket house's roof, with its hinge at the origin.</summary>
    public static Mesh RoofHalf { get; } = MeshBuilder.Make(model =>
    {
        // Once RoofHinge has moved the half by 0.56, its inner edge at x = -0.56 lies over the
        // middle of the house. The slope is the face whose normal has a positive X; the underside
        // and the inner face fall through to DeepBlue.
        model.Slab(Paints.Player, 1.2f, (0.08f, 0), (-0.56f, 0.62f), (-0.56f, 0)).Painted(facet =>
            Math.Abs(facet.Normal.Z) > 0.9f ? Paints.Stone : facet.Normal.X > 0 ? Paints.Player : DeepBlue);
        model.Slab(DeepBlue, 0.1f, (0.14f, -0.02f), (-0.56f, 0.68f), (-0.56f, 0.56f), (0.04f, -0.02f)).InRow(3, z: 0.58f);
        model.Box(Paints.Gold, 0.06f, 0.08f, 1.3f).At(-0.53f, 0.62f, 0);
    });

    /// <summary>
    /// The height repeats that of RocketHouse and has to follow it.
    /// </summary>
    public static Vector3 RoofHinge { get; } = new(0.56f, 0.95f, 0);

    public static TowerModel TeslaCoil { get; } = new(MeshBuilder.Make(Coil), Height: 1.8f, MeshBuilder.Make(Electrode));

    private static Mesh Fort(float height) => MeshBuilder.Make(model => model.Bastion(height));

    private static void Carriage(MeshBuilder model)
    {
        model.Prism(Paints.DarkWood, 0.4f, 0.08f).Raised(-0.43f);
        model.Box(Paints.Wood, 0.5f, 0.3f, 0.6f, taper: 0.8f).Raised(-0.36f);
        model.Wheel(Paints.DarkWood, 0.24f).At(0.26f, -0.12f, 0).MirroredX();
    }

    private static void Barrel(MeshBuilder model) => model.Group(() =>
    {
        model.Ball(Paints.Player, 0.27f, sides: 8).At(0, 0, -0.24f);
        model.Ball(Paints.Gold, 0.09f, sides: 5).At(0, 0, -0.55f);
        model.Tube(Paints.Player, -0.24f, 0.62f, 0.26f, taper: 0.7f);
        model.Tube(Paints.Gold, 0.02f, 0.1f, 0.26f);
        model.Tube(DeepBlue, 0.58f, 0.76f, 0.23f, taper: 1.1f);
        // Ends 0.01 beyond the rim at 0.76, or the rim's own end face would hide the dark bore.
        model.Tube(Paints.Opening, 0.7f, 0.77f, 0.16f);
    }).Raised(0.05f);

    private static void House(MeshBuilder model)
    {
        model.Box(Paints.DarkStone, 1.24f, 0.14f, 1.24f, taper: 0.94f);
        model.Box(Paints.Stone, 1, 0.8f, 1.04f).Raised(0.14f).Topped(Paints.Opening);
        model.Box(Paints.DarkWood, 0.13f, 0.81f, 0.13f).At(0.47f, 0.14f, 0.49f).MirroredX().MirroredZ();
        model.Box(Paints.DarkWood, 1.06f, 0.1f, 0.08f).At(0, 0.85f, 0.5f).Around(4);
        model.Arch(Paints.Player, 0.36f, 0.52f, 0.08f).At(0, 0.14f, -0.52f);
        model.Arch(Paints.Gold, 0.12f, 0.2f, 0.06f).At(0.3f, 0.46f, -0.52f).MirroredX();
    }

    /// <summary>
    /// Rockets are modelled along +z, so the turn by -90 stands them nose up. Their tails end at
    /// 0.05 - 0.24 = -0.19, inside the house.
    /// </summary>
    private static void RocketRack(MeshBuilder model) =>
        model.Stamp(ProjectileModels.Rocket).Rotated(x: -90).At(0.15f, 0.05f, 0.15f).Around(4);

    private static void Coil(MeshBuilder model)
    {
        model.Bastion(0.55f);
        model.Lathe(Paints.Player, 8, (0.38f, 0.55f), (0.32f, 0.72f), (0.15f, 0.8f), (0.1f, 1.65f));
        for (var turn = 0; turn < 3; turn++)
        {
            // The rings narrow as they climb: radius 0.38, 0.32 and 0.26 at heights 0.88, 1.11 and
            // 1.34.
            var radius = 0.38f - 0.06f * turn;
            model.Lathe(Copper, 8, (radius - 0.09f, 0), (radius, 0.05f), (radius - 0.09f, 0.1f)).Raised(0.88f + 0.23f * turn);
        }
    }

    private static void Electrode(MeshBuilder model)
    {
        model.Ball(Energy, 0.26f, sides: 8).Mottled(0.08f);
        model.Rod(Paints.Player, new(0.05f, -0.26f, 0), new(0.36f, -0.08f, 0), 0.05f, sides: 4).Around(3);
        model.Rod(Paints.Gold, new(0.35f, -0.11f, 0), new(0.32f, 0.24f, 0), 0.06f, sides: 4, taper: 0).Around(3);
    }
}
