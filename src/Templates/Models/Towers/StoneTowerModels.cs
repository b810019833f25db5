/*
 * Builds the archer, the catapult and the ballista, whose feet all start from StoneShaft in
 * TowerParts. Platform and Battlement make a whole mesh from a height, while the other methods add
 * parts to a builder that MeshBuilder.Make supplies. Weapons face +z and are modelled about the
 * pivot, so Height has to match the top of the foot and the depth of whatever stands on it.
 */
using static Moxtel.Bastivo.Templates.Models.TowerParts;

namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The towers of the first era, of stone and timber.</summary>
internal static class StoneTowerModels
{
    /// <summary>
    /// Has to stay above Archer: static initialisers run in the order of the text, and Bowman reads
    /// this colour while Archer is being made.
    /// </summary>
    private static readonly Color Skin = Color.Hex("FFD2A6");

    public static TowerModel Archer { get; } = new(MeshBuilder.Make(Lookout), Height: 1.2f, MeshBuilder.Make(Bowman))
    {
        Muzzle = new(0, 0.45f, 0.4f),
    };

    /// <summary>
    /// The wheels reach down to 0.86 - 0.06 - 0.17 = 0.63, slightly into the deck, whose top is at
    /// 0.66. Muzzle lies behind the pivot because the shell leaves from the raised arm.
    /// </summary>
    public static TowerModel Catapult { get; } = new(Platform(0.62f), Height: 0.86f, MeshBuilder.Make(ThrowingArm))
    {
        Mount = MeshBuilder.Make(CatapultFrame),
        Muzzle = new(0, 0.6f, -0.45f),
    };

    /// <summary>Where the shell lies on the catapult's arm.</summary>
    public static Vector3 CatapultCup { get; } = new(0, 0.5f, -0.6f);

    /// <summary>
    /// The stand's base is at 1.3 - 0.36 = 0.94, sunk a little into the top of the battlement at
    /// 0.96.
    /// </summary>
    public static TowerModel Ballista { get; } = new(Battlement(0.95f), Height: 1.3f, MeshBuilder.Make(Crossbow))
    {
        Mount = MeshBuilder.Make(model => model.Prism(Paints.DarkWood, 0.26f, 0.36f, sides: 6, taper: 0.5f).Raised(-0.36f)),
        Muzzle = new(0, 0.15f, 0.6f),
    };

    private static void Lookout(MeshBuilder model)
    {
        model.StoneShaft(0.42f, 1);
        model.Prism(DeepBlue, 0.68f, 0.05f).Raised(0.9f);
        model.Prism(Paints.Player, 0.68f, 0.22f, taper: 0.72f).Raised(0.95f);
        model.Prism(Paints.Wood, 0.5f, 0.06f).Raised(1.15f);
        // Half of the 45 degrees between posts, so that a gap and not a post lies straight ahead
        // of the archer.
        model.Box(Paints.DarkWood, 0.08f, 0.24f, 0.08f).At(0, 1.18f, 0.46f).Rotated(y: 22.5f).Around(8);
        model.Ring(Paints.Wood, 0.43f, 0.5f, 0.05f, sides: 8).Raised(1.32f);
        model.Flag(Paints.Player, 1).Scaled(0.9f).At(0.33f, 1.3f, 0.33f);
    }

    private static void Bowman(MeshBuilder model)
    {
        model.Lathe(Paints.Player, 6, (0.24f, 0), (0.18f, 0.22f), (0.21f, 0.42f), (0.1f, 0.5f));
        model.Ball(Skin, 0.18f, sides: 6).Raised(0.62f);
        // Leans back about its own base, because it is turned before it is moved up to the head.
        model.Lathe(Paints.Player, 6, (0.25f, 0), (0.15f, 0.1f), (0, 0.32f)).Rotated(x: -18).At(0, 0.69f, -0.02f);
        model.Rod(Paints.Gold, new(0.13f, 0.78f, 0), new(0.24f, 1.04f, -0.14f), 0.05f, sides: 3, taper: 0.2f);
        model.Box(Paints.Opening, 0.04f, 0.05f, 0.03f).At(0.06f, 0.6f, 0.16f).MirroredX();
        model.Rod(DeepBlue, new(0.19f, 0.4f, 0), new(0.03f, 0.44f, 0.36f), 0.06f, sides: 4).MirroredX();
        // One half of the bow with its drawn string. It is mirrored while still level and tilted
        // after that; the other way round, the two halves would form a V.
        model.Group(() =>
        {
            model.Rod(Paints.Gold, new(0, 0, 0.46f), new(0.22f, 0, 0.42f), 0.04f, sides: 4);
            model.Rod(Paints.Gold, new(0.22f, 0, 0.42f), new(0.4f, 0, 0.26f), 0.04f, sides: 4, taper: 0.6f);
            model.Rod(Paints.Bone, new(0.4f, 0, 0.26f), new(0, 0, 0.2f), 0.014f, sides: 3);
        }).MirroredX().Rotated(z: 25).Raised(0.46f);
    }

    /// <summary>
    /// The collar ends at height + 0.02 and the deck starts at height + 0.01, so they overlap. For
    /// 0.62 the shaft ends at 0.54, the collar at 0.64 and the deck at 0.66.
    /// </summary>
    private static Mesh Platform(float height) => MeshBuilder.Make(model =>
    {
        model.StoneShaft(0.54f, height - 0.08f);
        model.Prism(Paints.Player, 0.68f, 0.1f, taper: 0.94f).Raised(height - 0.08f);
        model.Prism(Paints.Stone, 0.54f, 0.03f).Raised(height + 0.01f);
    });

    private static void CatapultFrame(MeshBuilder model)
    {
        model.Box(Paints.Wood, 0.12f, 0.13f, 1).At(0.25f, -0.12f, 0).MirroredX();
        model.Box(Paints.DarkWood, 0.6f, 0.09f, 0.12f).InRow(3, z: 0.38f).Raised(-0.1f);
        model.Wheel(Paints.Player, 0.17f).At(0.31f, -0.06f, 0.32f).MirroredX().MirroredZ();
        model.Box(Paints.Wood, 0.1f, 0.56f, 0.11f).At(0.25f, 0, 0.14f).MirroredX();
        model.Rod(Paints.DarkWood, new(0.25f, 0, 0.48f), new(0.25f, 0.46f, 0.16f), 0.05f, sides: 4).MirroredX();
        model.Rod(Paints.Player, new(-0.36f, 0.55f, 0.14f), new(0.36f, 0.55f, 0.14f), 0.1f, sides: 6);
    }

    /// <summary>
    /// The axle runs through the origin, so a turn about x swings the arm. The cup leans by 15
    /// degrees, which puts the middle of its rim near (0, 0.41, -0.6), right below CatapultCup.
    /// </summary>
    private static void ThrowingArm(MeshBuilder model)
    {
        model.Rod(Paints.Bone, new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.09f, sides: 6);
        model.Rod(Paints.Wood, Vector3.Zero, new(0, 0.3f, -0.56f), 0.07f, sides: 4);
        model.Prism(Paints.Player, 0.14f, 0.15f, sides: 7, taper: 1.8f).Topped(DeepBlue).Rotated(x: 15).At(0, 0.27f, -0.64f);
    }

    /// <summary>
    /// The height is where the merlons stand. The rim below them ends 0.01 higher, so that they are
    /// sunk into it.
    /// </summary>
    private static Mesh Battlement(float height) => MeshBuilder.Make(model =>
    {
        model.StoneShaft(0.48f, height - 0.12f);
        model.Prism(Paints.Player, 0.62f, 0.13f).Raised(height - 0.12f).Topped(Paints.DarkStone);
        model.Box(Paints.Stone, 0.26f, 0.17f, 0.14f).At(0, height, 0.5f).Around(8);
    });

    private static void Crossbow(MeshBuilder model)
    {
        model.Box(Paints.Wood, 0.2f, 0.13f, 1.2f).Raised(-0.03f);
        model.Box(Paints.Gold, 0.28f, 0.19f, 0.18f).At(0, -0.06f, 0.4f);
        // The second limb starts at x = 0.45, before the first ends at 0.48, to close the joint.
        // The string ends at x = 0, where it meets its mirror image.
        model.Group(() =>
        {
            model.Rod(Paints.Player, new(0.1f, 0.05f, 0.42f), new(0.48f, 0.08f, 0.34f), 0.1f, sides: 4, taper: 0.85f);
            model.Rod(Paints.Player, new(0.45f, 0.08f, 0.36f), new(0.78f, 0.1f, 0.06f), 0.085f, sides: 4, taper: 0.6f);
            model.Ball(Paints.Gold, 0.08f, sides: 4).At(0.78f, 0.1f, 0.06f);
            model.Rod(Paints.Bone, new(0.78f, 0.1f, 0.06f), new(0, 0.13f, -0.4f), 0.02f, sides: 3);
            model.Wheel(Paints.DarkWood, 0.15f).At(0.1f, 0.03f, -0.48f);
        }).MirroredX();
    }
}
