/*
 * Builds the laser, the barrage and the storm spire, each on a Plinth from TowerParts that differs
 * in light, width and height. Weapons are modelled about the pivot that Height sets above the
 * foot. Laser and Barrage tilt their whole weapon at the end, so their Muzzle values are those of
 * the tilted barrels and have to change with the angle.
 */
using static Moxtel.Bastivo.Templates.Models.TowerParts;

namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The towers of the third era, of steel and light.</summary>
internal static class SteelTowerModels
{
    public static TowerModel Laser { get; } = new(MeshBuilder.Make(LaserStand), Height: 1.42f, MeshBuilder.Make(Emitter))
    {
        Muzzle = new(0, -0.2f, 0.73f),
    };

    /// <summary>
    /// The cradle's base lies 0.4 below the pivot, and 1.05 - 0.4 = 0.65 is the height of the
    /// plinth.
    /// </summary>
    public static TowerModel Barrage { get; } =
        new(MeshBuilder.Make(model => model.Plinth(Copper, 0.5f, 0.65f)), Height: 1.05f, MeshBuilder.Make(Mortars))
        {
            Mount = MeshBuilder.Make(Cradle),
            Muzzle = new(0, 0.5f, 0.4f),
        };

    public static TowerModel StormSpire { get; } = new(MeshBuilder.Make(Spire), Height: 2.05f, MeshBuilder.Make(StormCrystal));

    private static void LaserStand(MeshBuilder model)
    {
        model.Plinth(Energy, 0.32f, 1);
        model.Prism(Paints.Iron, 0.17f, 0.3f, sides: 6).Raised(1);
    }

    /// <summary>
    /// The final tilt of 15 degrees points the nose down: its tip at z = 0.8 comes to about (0,
    /// -0.21, 0.77), just beyond Muzzle.
    /// </summary>
    private static void Emitter(MeshBuilder model) => model.Group(() =>
    {
        model.Ball(Paints.Player, 0.35f, sides: 8);
        model.Tube(Steel, 0.2f, 0.5f, 0.23f, taper: 0.7f);
        model.Tube(Energy, 0.5f, 0.8f, 0.13f, sides: 5, taper: 0);
        model.Tube(Energy, -0.46f, -0.25f, 0.15f, sides: 6);
        // The two turns lay the profile's x along the barrel and its y sideways, which makes a
        // flat fin.
        model.Slab(Steel, 0.07f, (-0.34f, 0.2f), (0.2f, 0.2f), (0.7f, 0.22f), (0.1f, 0.4f), (-0.42f, 0.46f))
            .Rotated(y: -90).Rotated(z: 90).MirroredX();
        model.Box(Paints.Gold, 0.1f, 0.1f, 0.36f, taper: 0.7f).Raised(0.3f);
    }).Rotated(x: 15);

    private static void Cradle(MeshBuilder model)
    {
        model.Prism(Paints.Iron, 0.42f, 0.14f).Raised(-0.4f);
        model.Box(Steel, 0.12f, 0.5f, 0.5f, taper: 0.6f).At(0.48f, -0.34f, 0).MirroredX();
        model.Wheel(Paints.Iron, 0.13f).At(0.5f, 0.04f, 0).MirroredX();
    }

    /// <summary>
    /// Tilted before it is raised, so that the lift goes straight up. A point at the barrels' end,
    /// z = 0.62, comes to about (0, 0.56, 0.41), close to Muzzle.
    /// </summary>
    private static void Mortars(MeshBuilder model) => model.Group(() =>
    {
        model.Box(Paints.Player, 0.86f, 0.58f, 0.66f).Raised(-0.29f);
        model.Box(Paints.Gold, 0.88f, 0.6f, 0.08f).At(0, -0.3f, 0.16f);
        model.Group(() =>
        {
            model.Tube(Steel, 0.33f, 0.62f, 0.135f, sides: 6);
            model.Disc(Paints.Opening, 0.095f, sides: 6).Rotated(x: 90).At(0, 0, 0.625f);
        }).InRow(3, x: 0.27f).InRow(2, y: 0.27f);
    }).Rotated(x: -48).Raised(0.1f);

    private static void Spire(MeshBuilder model)
    {
        model.Plinth(Storm, 0.42f, 0.6f);
        model.Lathe(Paints.Player, 6, (0.34f, 0.6f), (0.15f, 1.35f), (0.28f, 1.52f));
        model.Prism(Paints.Gold, 0.3f, 0.06f, sides: 6).Raised(1.5f).Topped(Storm);
        model.Slab(Steel, 0.09f, (0.2f, 0), (0.42f, 0), (0.32f, 0.6f), (0.58f, 1.1f), (0.46f, 1.6f),
            (0.44f, 1.14f), (0.14f, 0.7f)).Raised(0.6f).Rotated(y: 30).Around(3);
    }

    /// <summary>
    /// The large crystal reaches 0.4 * 0.95 = 0.38 below the pivot, to 1.67, and so floats above
    /// the spire's cap, which ends at 1.56.
    /// </summary>
    private static void StormCrystal(MeshBuilder model)
    {
        model.Crystal(Storm, 0.27f, 0.95f);
        model.Crystal(Energy, 0.07f, 0.24f).At(0.36f, 0.28f, 0).Around(3);
    }
}
