/*
 * Builds two ships from one recipe: the first with its sail set, the second with a bare pole laid
 * along the deck. Hull, deck, stems and shields are common to both, and only then does sailSet
 * decide the rest. HalfLength sets the hull's stretch and the place of the stems, so they move
 * together.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The raiders' beached longships, about 2 long, with a striped sail and shields along the sides.</summary>
public static class LongshipModel
{
    private const float HalfLength = 1;

    public static IReadOnlyList<Mesh> Meshes { get; } = [Longship(sailSet: true), Longship(sailSet: false)];

    private static Mesh Longship(bool sailSet) => MeshBuilder.Make(model =>
    {
        // A bowl stretched along z makes the hull; it lies a little tilted on the beach.
        model.Lathe(Paints.DarkWood, 8, (0.04f, 0), (0.24f, 0.12f), (0.34f, 0.3f), (0.36f, 0.38f)).Scaled(1, 1, HalfLength / 0.36f);
        model.Box(Paints.Wood, 0.5f, 0.02f, 1.6f).Raised(0.3f);
        Stem(model).MirroredZ();
        // The turn points the prism towards -x, so x gives its outer face. The bone boss below
        // ends at 0.38, 0.02 further out than the shield.
        model.Prism(Paints.Enemy.Brightened(0.9f), 0.1f, 0.04f, sides: 8).Rotated(z: 90).At(0.36f, 0.33f, 0)
            .InRow(5, z: 0.3f).MirroredX();
        model.Prism(Paints.Bone, 0.05f, 0.05f, sides: 6).Rotated(z: 90).At(0.38f, 0.33f, 0)
            .InRow(5, z: 0.3f).MirroredX();
        if (!sailSet)
        {
            model.Rod(Paints.Wood, new(0, 0.36f, -0.7f), new(0, 0.42f, 0.7f), 0.04f);
            return;
        }

        model.Prism(Paints.DarkWood, 0.045f, 1.5f, sides: 5).Raised(0.3f);
        model.Box(Paints.Bone, 1.1f, 0.8f, 0.03f).At(0, 0.75f, 0.06f);
        // Stripes 0.22 wide at steps of 0.44 split the 1.1 sail into five equal bands; being 0.02
        // thicker, they show on both faces.
        model.Box(Paints.Enemy, 0.22f, 0.8f, 0.05f).At(0, 0.75f, 0.06f).InRow(3, x: 0.44f);
        model.Rod(Paints.DarkWood, new(-0.6f, 1.57f, 0.05f), new(0.6f, 1.57f, 0.05f), 0.03f);
    });

    private static MeshPart Stem(MeshBuilder model) => model.Group(() =>
    {
        model.Rod(Paints.DarkWood, new(0, 0.2f, HalfLength - 0.1f), new(0, 0.78f, HalfLength + 0.05f), 0.06f);
        model.Rod(Paints.DarkWood, new(0, 0.76f, HalfLength + 0.05f), new(0, 0.86f, HalfLength - 0.12f), 0.05f, taper: 0.4f);
    });
}
