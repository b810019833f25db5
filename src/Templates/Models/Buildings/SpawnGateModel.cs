/*
 * Builds the gate once from a dark backing, two mirrored sides, a beam with a roof, and a skull.
 * Side and Skull return groups: Side already stands at its distance from the middle and needs only
 * mirroring, while Skull is modelled around the origin and has to be placed.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>The horned timber gate that enemies come out of, about 2.8 wide. Its mouth opens towards -z.</summary>
public static class SpawnGateModel
{
    public static Mesh Mesh { get; } = MeshBuilder.Make(model =>
    {
        model.Box(Paints.Opening, 1.5f, 1.4f, 0.4f).At(0, 0, 0.3f);
        model.Box(Paints.Opening, 1.4f, 0.04f, 0.5f);
        Side(model).MirroredX();
        model.Box(Paints.Wood, 2.1f, 0.24f, 0.9f).At(0, 1.32f, 0.1f);
        model.Gable(Paints.Enemy, 2.25f, 0.45f, 1.05f, ridge: 1.6f).At(0, 1.56f, 0.1f);
        // Turned over to hang point down, with the bases 0.01 inside the beam, whose underside is
        // at 1.32.
        model.Cone(Paints.Bone, 0.06f, 0.2f, sides: 4).Rotated(x: 180).InRow(5, x: 0.26f).At(0, 1.33f, -0.28f);
        Skull(model).At(0, 1.58f, -0.46f);
        model.Flag(Paints.Enemy).InRow(2, x: 1.55f).At(0, 1.95f, 0.1f);
    });

    private static MeshPart Side(MeshBuilder model) => model.Group(() =>
    {
        model.Box(Paints.DarkWood, 0.3f, 1.35f, 0.8f).At(0.8f, 0, 0.1f);
        model.Box(Paints.DarkStone, 0.44f, 0.3f, 0.94f, taper: 0.88f).At(0.8f, 0, 0.1f);
        model.Banner(Paints.Enemy, Paints.Bone, 0.22f, 0.6f).At(0.8f, 1.15f, -0.31f);
        for (var stake = 0; stake < 2; stake++)
        {
            // The outer stake is shorter and leans further: heights 0.95 and 0.7 before the
            // points, leaning 4 and 9 degrees outwards. Turning before moving keeps each foot in
            // its place.
            var height = 0.95f - stake * 0.25f;
            model.Lathe(Paints.Wood, 5, (0.12f, 0), (0.12f, height), (0, height + 0.26f))
                .Rotated(z: -4 - stake * 5).At(1.1f + stake * 0.21f, 0, 0);
        }
    });

    private static MeshPart Skull(MeshBuilder model) => model.Group(() =>
    {
        model.Slab(Paints.Bone, 0.14f, (-0.1f, -0.22f), (0.1f, -0.22f), (0.2f, 0), (0.15f, 0.17f), (-0.15f, 0.17f), (-0.2f, 0));
        // Slightly thicker than the skull, 0.16 against 0.14, so that the eyes show on its face.
        model.Box(Paints.Opening, 0.08f, 0.08f, 0.16f).At(0.08f, -0.02f, 0).MirroredX();
        model.Rod(Paints.Bone, new(0.14f, 0.1f, 0), new(0.38f, 0.17f, 0), 0.06f).MirroredX();
        model.Rod(Paints.Bone, new(0.35f, 0.14f, 0), new(0.46f, 0.44f, 0), 0.06f, taper: 0).MirroredX();
    });
}
