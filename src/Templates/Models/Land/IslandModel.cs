/*
 * Builds an island from its outline, top to bottom: a flat floor, patches of lighter and darker
 * ground, then walls and hanging crags. Patches and crags each use a Scatter of their own, so they
 * keep clear of their own kind only. The random values come from the builder's one Jitter, so an
 * added draw can change the shapes made after it.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>A floating piece of land: level ground at y = 0, a lip of turf, a band of soil and crags below.</summary>
public static class IslandModel
{
    private const float PatchesPerSquareUnit = 0.5f;
    private const float SquareUnitsPerCrag = 10;

    public static Mesh Build(Outline outline, Landscape land, int seed = 0) => MeshBuilder.Make(model =>
    {
        model.Floor(land.Ground, outline);
        AddPatches(model, outline, land);
        AddCliffs(model, outline, land);
    }, seed);

    private static void AddPatches(MeshBuilder model, Outline outline, Landscape land)
    {
        var scatter = new Scatter(outline, model.Jitter);
        var size = outline.Bounds.Size;
        for (var i = 0; i < size.X * size.Z * PatchesPerSquareUnit; i++)
        {
            // The first twelve tries may be large, while there is room. A try that finds no place
            // is dropped, so a 10 by 8 island gets at most 40 patches.
            var radius = model.Jitter.Range(0.3f, i < 12 ? 1.6f : 0.8f);
            if (scatter.Take(radius) is not { } place)
                continue;

            // Size and roughness add up to 0.99 of the reserved radius. Flattening after the
            // jitter leaves the patch level, just above the floor and below the road verges.
            model.Disc(land.Ground.Brightened(i % 2 == 0 ? 1.045f : 0.96f), radius * 0.85f, sides: 7)
                .Jittered(radius * 0.14f).Scaled(1, 0, 0.85f).Rotated(y: model.Jitter.Angle).At(place.WithY(0.006f));
        }
    }

    private static void AddCliffs(MeshBuilder model, Outline outline, Landscape land)
    {
        var (center, size) = (outline.Bounds.Center, outline.Bounds.Size);
        var depth = 1.6f + MathF.Min(size.X, size.Z) * 0.52f;
        var lip = outline.Grown(0.14f).At(-0.13f);
        // Each roughened loop is kept as an array because neighbouring walls share it; roughening
        // it again for the next wall would open gaps.
        var hem = Roughened(outline.Grown(0.12f).At(-0.38f), 0, 0.1f);
        var underHem = Roughened(outline.Grown(-0.06f).At(-0.36f), 0, 0);
        var soil = Roughened(outline.Grown(-0.06f).At(-1.05f), 0.12f, 0.16f);
        var ledge = Roughened(outline.Grown(-0.3f).At(-1.6f), 0.14f, 0.18f);

        model.Wall(land.Ground.Brightened(0.94f), lip, outline.At(0));
        model.Wall(land.Ground.Brightened(0.8f), underHem, hem, lip);
        model.Wall(land.Soil, soil, underHem).Mottled(0.07f);
        model.Wall(land.Soil.Brightened(0.84f), ledge, soil).Mottled(0.07f);
        model.Wall(land.Bedrock, Narrowed(0, 1), Narrowed(0.62f, 0.8f), Narrowed(0.89f, 0.28f), ledge).Mottled(0.1f);

        var crags = new Scatter(outline, model.Jitter);
        // Crags start at -1.2, above the ledge at -1.6, so their tops are hidden in the rock.
        for (var i = 0; i < size.X * size.Z / SquareUnitsPerCrag; i++)
        {
            var length = depth * model.Jitter.Range(0.6f, 0.95f);
            if (crags.Take(1.3f) is { } place)
                model.Lathe(land.Bedrock, 5, (0, -length), (0.75f, -length * 0.72f), (1.1f, -1.2f)).Jittered(0.15f).At(place);
        }

        // Share 0 gathers the loop into one point at the full depth, and the roughness shrinks
        // with it to nothing.
        Vector3[] Narrowed(float share, float down) => Roughened(
            outline.At(0).Select(point => Vector3.Lerp(center, point, share).WithY(-Maths.Lerp(1.6f, depth, down))),
            share * 0.25f,
            share * 0.35f);

        Vector3[] Roughened(IEnumerable<Vector3> loop, float across, float up) =>
            [.. loop.Select(point => point + model.Jitter.Within(new Vector3(across, up, across)))];
    }
}
