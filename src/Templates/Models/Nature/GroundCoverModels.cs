/*
 * Builds small ground props once into shared lists, one mesh per variant. The variant number
 * shapes or colours the mesh and also seeds its randomness, except for tufts, which use no seed.
 * Petals must stay above Flowers, since static initializers run in the order written.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Rocks, flowers and grass, each in a few variants. All are low enough to hide nothing.</summary>
public static class GroundCoverModels
{
    private static readonly Color Granite = Color.Hex("B4B1C0");
    private static readonly Color Stalk = Color.Hex("5DB545");
    private static readonly Color[] Petals = [Color.White, Color.Hex("FFDD4A"), Color.Hex("FF9CC2")];

    public static IReadOnlyList<Mesh> Rocks { get; } = [.. Enumerable.Range(0, 3).Select(Rock)];

    public static IReadOnlyList<Mesh> Flowers { get; } = [.. Petals.Select(FlowerBed)];

    public static IReadOnlyList<Mesh> Tufts { get; } = [.. Enumerable.Range(0, 2).Select(Tuft)];

    private static Mesh Rock(int variant) => MeshBuilder.Make(model =>
    {
        // Radii are 0.2, 0.25 and 0.3. The base lies 0.05 below ground, more than the jitter of
        // 0.04, so that no edge lifts off.
        var radius = 0.2f + variant * 0.05f;
        model.Lathe(Granite, 6, (radius, -0.05f), (radius * 1.05f, radius * 0.5f), (radius * 0.55f, radius * 1.1f))
            .Jittered(0.04f);
        model.Prism(Granite.Brightened(0.92f), 0.13f, 0.15f, sides: 5, taper: 0.6f)
            .Jittered(0.02f).At(radius + 0.07f, -0.02f, -0.1f);
    }, variant);

    private static Mesh FlowerBed(Color petals, int variant) => MeshBuilder.Make(model =>
    {
        for (var flower = 0; flower < 3; flower++)
        {
            // Each flower is moved outwards first and turned afterwards, which swings the three
            // around the bed's middle, 120 degrees apart.
            model.Group(() =>
            {
                model.Disc(Stalk, 0.07f, sides: 3).At(0.05f, 0.02f, 0);
                model.Disc(petals, 0.075f, sides: 5).Raised(0.09f);
                model.Disc(Color.Hex("F5A623"), 0.03f, sides: 4).Raised(0.1f);
            }).At(model.Jitter.Range(0.1f, 0.22f), 0, 0).Rotated(y: flower * 120);
        }
    }, variant);

    private static Mesh Tuft(int variant) => MeshBuilder.Make(model =>
        model.Cone(Stalk.Brightened(1.05f + variant * 0.12f), 0.04f, 0.22f, sides: 3).Rotated(z: -22).At(0.04f, 0, 0).Around(3));
}
