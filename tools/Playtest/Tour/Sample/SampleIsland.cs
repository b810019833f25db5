/*
 * Assembles a small island from the game's own models, without loading a level. Create turns the
 * fixed points below into land, road, castle, gate and pads, and Scenery strews plants and rocks
 * over what those leave free. The same points serve both, so moving a pad or the road moves its
 * clearing too.
 */
using Moxtel.Bastivo.Templates.Models;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A meadow with one road, laid out like a level.</summary>
internal static class SampleIsland
{
    /// <summary>
    /// Castle and Gate must stay above Road: static fields are set in the order they are written,
    /// and Road would otherwise start and end at zero.
    /// </summary>
    private static readonly Vector3 Castle = new(0, 0, -5.6f);
    private static readonly Vector3 Gate = new(-1.3f, 0, 7.6f);

    private static readonly Vector3[] Pads =
        [new(1.5f, 0, 6.5f), new(0.3f, 0, 2.7f), new(-1.7f, 0, 3.5f), new(0.2f, 0, -1.1f), new(2.2f, 0, -2.2f)];

    private static readonly Spline Road = new(
        Gate, new(-1.1f, 0, 5.9f), new(1.4f, 0, 4.4f), new(2.1f, 0, 2.4f), new(0.6f, 0, 0.9f), new(-1.7f, 0, 0.1f),
        new(-1.9f, 0, -1.8f), new(-0.2f, 0, -3.4f), Castle);

    /// <summary>
    /// Pairs of x and z around the island; the road and the pads have to lie within them.
    /// </summary>
    private static readonly Outline Shore = new Outline(
        (-3.3f, 8.9f), (-0.6f, 9.3f), (2.4f, 8.9f), (4.3f, 6.6f), (4.2f, 4.2f), (4.9f, 1.6f), (4.2f, -1.2f), (4.4f, -4),
        (3.2f, -6.9f), (0.8f, -7.9f), (-1.6f, -7.6f), (-3.8f, -6.4f), (-4.1f, -3.6f), (-4.7f, -1),
        (-4.2f, 2), (-4.8f, 5.4f)).Rounded();

    public static SceneObject Create() => new SceneObject("Island").WithChildren(
    [
        Show("Land", IslandModel.Build(Shore, Landscape.Meadow), castsShadow: false),
        Show("Road", RoadModel.Build(Road, Landscape.Meadow), castsShadow: false),
        .. Scenery(),
        Show("Castle", CastleModel.Mesh).At(Castle),
        Show("Gate", SpawnGateModel.Mesh).At(Gate),
        .. Pads.Select(place => Show("Pad", BuildPadModel.Mesh).At(place)),
    ]);

    private static SceneObject Show(string name, Mesh mesh, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshView(mesh) { CastsShadow = castsShadow });

    /// <summary>
    /// Plants go into two meshes because a shadow is switched for a whole mesh: the tall one casts
    /// it, the low one does not.
    /// </summary>
    private static SceneObject[] Scenery()
    {
        var (tall, low) = (new MeshBuilder(), new MeshBuilder());
        var scatter = new Scatter(Shore, new Jitter(4));
        // Ground is reserved before anything is strewn, so that road, castle, gate and pads stay
        // clear.
        scatter.Reserve(Road, RoadModel.Width + 0.3f);
        scatter.Reserve(Castle, 2.1f);
        scatter.Reserve(Gate, 1.5f);
        foreach (var pad in Pads)
            scatter.Reserve(pad, BuildPadModel.Radius + 0.15f);

        // Trees keep to the shore, where they hide neither the road nor a pad.
        scatter.Strew(tall, [.. TreeModels.Oaks, .. TreeModels.Firs], 22, 0.55f,
            place => !Shore.Contains(place.XZ, margin: 1.3f));
        scatter.Strew(tall, TreeModels.Bushes, 9, 0.35f);
        scatter.Strew(tall, GroundCoverModels.Rocks, 10, 0.3f);
        scatter.Strew(low, GroundCoverModels.Flowers, 26, 0.22f);
        scatter.Strew(low, GroundCoverModels.Tufts, 40, 0.12f);
        return [Show("Trees and rocks", tall.Build()), Show("Flowers", low.Build(), castsShadow: false)];
    }
}
