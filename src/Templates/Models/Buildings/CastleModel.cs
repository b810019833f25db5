/*
 * Builds the castle once, in a static initializer, and shares that mesh with its readers. Walls
 * adds its parts straight to the builder, while Turret and Keep return groups for the caller to
 * place and mirror. The outer scale comes last, so sizes inside are not final: turret roofs reach
 * x = 1.15 + 0.55 = 1.7, which ends as about 1.6.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The player's castle, about 3.2 wide and 2.6 deep, with a gate at the front and at the back.</summary>
public static class CastleModel
{
    public static Mesh Mesh { get; } = MeshBuilder.Make(model => model.Group(() =>
    {
        model.Box(Paints.DarkStone, 2.6f, 0.14f, 2.1f, taper: 0.96f);
        Walls(model);
        Turret(model).At(1.15f, 0, 0.85f).MirroredX().MirroredZ();

        // The keep is low and stands forward, so that the player sees the enemies at the back gate.
        Keep(model).Scaled(1, 0.82f, 1).At(0, 0.9f, -0.2f);
    }).Scaled(0.95f, 0.86f, 0.92f));

    private static void Walls(MeshBuilder model)
    {
        model.Box(Paints.Stone, 2.3f, 0.92f, 1.8f).Topped(Paints.DarkStone);
        model.Box(Paints.Stone, 0.16f, 0.2f, 0.2f).InRow(3, z: 0.34f).At(1.12f, 0.92f, 0).MirroredX();
        // The gate is modelled around z = 0, then moved to the wall's face at half of 1.8 and
        // mirrored to the back. Arch, door, planks and iron are 0.14, 0.18, 0.19 and 0.2 thick, so
        // each stands proud of the one before.
        model.Group(() =>
        {
            model.Box(Paints.Stone, 1.7f, 0.16f, 0.2f).Raised(0.84f);
            model.Box(Paints.Stone, 0.2f, 0.16f, 0.2f).InRow(4, x: 0.36f).Raised(1);
            model.Arch(Paints.DarkStone, 0.8f, 0.78f, 0.14f);
            model.Arch(Paints.Wood, 0.58f, 0.68f, 0.18f);
            model.Box(Paints.DarkWood, 0.025f, 0.6f, 0.19f).InRow(3, x: 0.15f);
            model.Box(Paints.Iron, 0.58f, 0.045f, 0.2f).InRow(2, y: 0.22f).Raised(0.33f);
            model.Box(Paints.Stone, 0.9f, 0.1f, 0.4f).At(0, 0, -0.2f);
        }).At(0, 0, -0.9f).MirroredZ();
    }

    private static MeshPart Turret(MeshBuilder model) => model.Group(() =>
    {
        model.Prism(Paints.DarkStone, 0.5f, 0.24f, taper: 0.9f);
        model.Lathe(Paints.Stone, 8, (0.42f, 0.2f), (0.37f, 1.05f), (0.46f, 1.17f), (0.46f, 1.36f));
        model.Arch(Paints.Opening, 0.13f, 0.28f).At(0, 0.62f, -0.36f).Around(4);
        model.Prism(Paints.Player.Brightened(0.8f), 0.55f, 0.06f).Raised(1.33f);
        model.Lathe(Paints.Player, 8, (0.55f, 1.39f), (0.29f, 1.7f), (0, 2.25f));
        model.Ball(Paints.Gold, 0.07f, sides: 5).Raised(2.25f);
    });

    private static MeshPart Keep(MeshBuilder model) => model.Group(() =>
    {
        model.Box(Paints.Stone, 1.05f, 1.1f, 0.9f);
        model.Box(Paints.DarkStone, 1.16f, 0.1f, 1.01f).Raised(1.02f);
        model.Banner(Paints.Player, Paints.Gold, 0.34f, 0.62f).At(0, 0.92f, -0.46f).MirroredZ();
        model.Arch(Paints.Opening, 0.13f, 0.28f).At(0.35f, 0.45f, -0.45f).MirroredX().MirroredZ();
        // The lower roof narrows to 1.3 * 0.6 = 0.78 by 1.15 * 0.6 = 0.69 at height 1.42, just
        // where the upper roof starts with that size.
        model.Box(Paints.Player, 1.3f, 0.3f, 1.15f, taper: 0.6f).Raised(1.12f);
        model.Box(Paints.Player, 0.78f, 0.6f, 0.69f, taper: 0).Raised(1.42f);
        model.Flag(Paints.Gold, 0.62f).Raised(1.95f);
    });
}
