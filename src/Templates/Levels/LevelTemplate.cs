using static Moxtel.Bastivo.Templates.LevelLayout;

namespace Moxtel.Bastivo.Templates;

/// <summary>Builds a level's objects from its layout.</summary>
internal static class LevelTemplate
{
    public static LevelArea Build(LevelLayout layout)
    {
        var land = layout.Landscape;
        var shore = new Outline([.. layout.Shore.Select(corner => (corner.X, corner.Y))]).Rounded();
        var roads = layout.Spawners.SelectMany(spawner => spawner.Directions).SelectMany(paths => paths)
            .Select(places => new Spline([.. places.Select(OnGround)])).ToList();

        var area = new LevelArea();
        new SceneObject(layout.Name)
            .With(new SceneScope(), new LevelInstaller(area), area, new LevelRoot(), new Sky(land.SkyTop, land.SkyBottom))
            .WithChildren(
            [
                Show("Land", IslandModel.Build(shore, land, layout.Seed), castsShadow: false),
                .. roads.Select(road => Show("Road", RoadModel.Build(road, land), castsShadow: false)),
                .. roads.Select(road => road.Points[0]).Distinct().Select(start => Show("Gate", SpawnGateModel.Mesh).At(start)),
                .. layout.BuildPoints.Select(place => Show("Pad", BuildPadModel.Mesh).At(OnGround(place))),
                Show("Castle", CastleModel.Mesh).At(OnGround(layout.Castle)),
                Show("Scenery", Scenery(layout, shore, roads)),
            ]);
        return area;
    }

    private static SceneObject Show(string name, Mesh mesh, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshView(mesh) { CastsShadow = castsShadow });

    private static Mesh Scenery(LevelLayout layout, Outline shore, List<Spline> roads) => MeshBuilder.Make(model =>
    {
        var scatter = new Scatter(shore, new Jitter(layout.Seed));
        scatter.Reserve(OnGround(layout.Castle), 2.1f);
        foreach (var road in roads)
        {
            scatter.Reserve(road, RoadModel.Width + 0.3f);
            scatter.Reserve(road.Points[0], 1.5f);
        }

        foreach (var place in layout.BuildPoints)
            scatter.Reserve(OnGround(place), BuildPadModel.Radius + 0.15f);

        // Trees keep to the shore, where they hide neither a road nor a pad.
        scatter.Strew(model, [.. TreeModels.Oaks, .. TreeModels.Firs], 22, 0.55f, place => !shore.Contains(place.XZ, margin: 1.3f));
        scatter.Strew(model, TreeModels.Bushes, 9, 0.35f);
        scatter.Strew(model, GroundCoverModels.Flowers, 26, 0.22f);
    });
}
