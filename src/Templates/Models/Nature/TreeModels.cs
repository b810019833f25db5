/*
 * Builds each kind of plant once, with one mesh for each colour in its palette. The colour's index
 * becomes the variant, which seeds the randomness and may change the shape. Adding a colour thus
 * adds a variant, also to the landscapes that use the list. The palettes must stay above the
 * lists, as static initializers run in the order written.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Trees about two units tall and bushes, each in a few variants.</summary>
public static class TreeModels
{
    private static readonly Color[] Leaves = [Color.Hex("4FB443"), Color.Hex("3FA548"), Color.Hex("79BE3A")];
    private static readonly Color[] Needles = [Color.Hex("2C9457"), Color.Hex("38A352")];
    private static readonly Color[] DarkNeedles = [Color.Hex("2A7A4E"), Color.Hex("347F45")];

    public static IReadOnlyList<Mesh> Oaks { get; } = [.. Leaves.Select(Oak)];

    public static IReadOnlyList<Mesh> Firs { get; } = [.. Needles.Select(Fir)];

    public static IReadOnlyList<Mesh> Bushes { get; } = [.. Leaves.Select(Bush)];

    /// <summary>Slim enough to stand in a row by a road without hiding it.</summary>
    public static IReadOnlyList<Mesh> Cypresses { get; } = [.. DarkNeedles.Select(Cypress)];

    private static Mesh Oak(Color leaves, int variant) => MeshBuilder.Make(model =>
    {
        model.Lathe(Paints.DarkWood, 5, (0.18f, 0), (0.1f, 0.2f), (0.09f, 0.8f));
        // The crown's underside is near 0.61, so it hides the trunk's end at 0.8.
        model.Ball(leaves, 0.54f).Jittered(0.05f).Mottled().Raised(1.15f);
        model.Ball(leaves.Brightened(0.92f), 0.34f, sides: 5).Jittered(0.04f).At(0.38f, 0.85f, 0).Around(3);
        // Only the second oak bears red balls. They sit about 0.52 from the crown's centre, half
        // sunk in its surface at 0.54.
        if (variant == 1)
            model.Ball(Paints.Enemy, 0.07f, sides: 4).At(0.43f, 1.42f, 0.1f).Around(5).Jittered(0.01f);
    }, variant);

    private static Mesh Fir(Color needles, int variant) => MeshBuilder.Make(model =>
    {
        model.Prism(Paints.DarkWood, 0.11f, 0.4f, sides: 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.3, 0.76 and 1.22 and end at 1.2, 1.58 and 1.96, so each covers the
            // tip below it. The turn keeps their edges from lining up.
            model.Cone(needles.Brightened(0.92f + tier * 0.1f), 0.62f - tier * 0.15f, 0.9f - tier * 0.08f, sides: 7)
                .Jittered(0.03f).Rotated(y: tier * 25).Raised(0.3f + tier * 0.46f);
        }
    }, variant);

    private static Mesh Bush(Color leaves, int variant) => MeshBuilder.Make(model =>
    {
        model.Ball(leaves, 0.28f, sides: 6).Jittered(0.03f).Raised(0.16f);
        model.Ball(leaves.Brightened(1.1f), 0.19f, sides: 5).Jittered(0.03f).At(0.25f, 0.1f, 0.08f).MirroredX();
    }, variant);

    private static Mesh Cypress(Color needles, int variant) => MeshBuilder.Make(model =>
    {
        var height = 2.1f + variant * 0.3f;
        model.Prism(Paints.DarkWood, 0.08f, 0.3f, sides: 5);
        // The upper points follow the height, 2.1 or 2.4, while the foot stays the same, so a
        // taller tree is no wider.
        model.Lathe(needles, 7, (0.12f, 0.2f), (0.3f, 0.55f), (0.31f, height * 0.55f), (0.17f, height * 0.85f), (0, height))
            .Jittered(0.03f).Mottled();
        model.Lathe(needles.Brightened(1.12f), 5, (0.14f, 0), (0.16f, 0.4f), (0, 0.75f))
            .Jittered(0.02f).At(0.14f, height * 0.45f, -0.12f);
    }, variant);
}
