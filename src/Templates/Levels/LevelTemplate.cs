/*
 * Turns a layout into one tree of objects: the island's pieces with their gates and build points,
 * the castle, and the spawners. The castle and the area are created first, because the installers
 * at the root take them as arguments. A tutorial is added last, since it has to search the
 * finished tree for its build points. The level and its pieces get no offset, so places in the
 * layout can be used as they are at any depth.
 */
using Moxtel.Bastivo.Gameplay.Gems;
using Moxtel.Bastivo.Gameplay.LevelFlow;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Templates.Tutorial;
using static Moxtel.Bastivo.Templates.LevelLayout;

namespace Moxtel.Bastivo.Templates;

/// <summary>Builds a playable level from its layout.</summary>
internal static class LevelTemplate
{
    public static LevelArea Build(LevelLayout layout)
    {
        var appearance = BastivoInstaller.LoadSettings<LevelAppearanceSettings>();
        var area = new LevelArea();
        var castle = CastleTemplate.Build().At(OnGround(layout.Castle));
        var level = new SceneObject(layout.Name)
            .With(
                new SceneScope(),
                new LevelInstaller(area),
                new BastivoLevelInstaller(castle),
                area,
                new LevelRoot(layout.PanRadius),
                new LevelAppearanceAnimation(appearance),
                new Sky(layout.Landscape.SkyTop, layout.Landscape.SkyBottom))
            .WithChildren(
                new SceneObject("Island").With(new TowersCoordinator())
                    .WithChildren([.. layout.Island.Select(piece => Piece(piece, layout))]),
                castle,
                new SceneObject("Spawners").With(new LevelFlowCoordinator(), new GemsCoordinator())
                    .WithChildren([.. layout.Spawners.Select(SpawnerTemplate.Build)]));
        // Both are needed: a layout that names a build point and a shipped set of tutorials.
        if (layout.TutorialBuildPoint is { } target && Tutorials.Shipped is { } tutorials)
        {
            // Points are grouped by piece here, so their order can differ from the layout's and
            // the index cannot be used on this list. The index gives a place instead, and the
            // point nearest to it is taken.
            var points = level.FindAllInChildren<TowerBuildPoint>(includeInactive: true);
            var place = OnGround(layout.BuildPoints[target]);
            // Not null as long as the index is valid, which LevelLayout checks when it is
            // authored: there is then at least one build point, and it stands on the piece with
            // the nearest middle.
            var first = points.MinBy(point => Vector3.Distance(point.Transform.Position, place))!;
            level.WithChildren(tutorials.ForLevel(first, points));
        }

        return area;
    }

    // Gates and build points are children of the piece that they stand on, so they and the towers rise and sink with it.
    private static SceneObject Piece(IslandPiece piece, LevelLayout layout) => new SceneObject("Piece")
        .With(new AppearanceAnimationObject(), new MeshView(piece.Ground) { CastsShadow = false }, new MeshView(piece.Props))
        .WithChildren(
        [
            .. layout.Roads.DistinctBy(road => road.Points[0])
                .Where(road => piece.Territory.Contains(road.Points[0])).Select(Gate),
            .. layout.BuildPoints.Select(OnGround).Where(piece.Territory.Contains)
                .Select(at => BuildPointTemplate.Build().At(at)),
        ]);

    private static SceneObject Gate(Spline road)
    {
        var gate = new SceneObject("Gate").With(new MeshView(SpawnGateModel.Mesh)).At(road.Points[0]);
        // Looks at a spot behind the start, so the gate's forward side faces away from the road. A
        // road from (0, 0, 10) heading (0, 0, -1) gives the target (0, 0, 11). The gate must
        // already be in place, as the turn depends on where it stands.
        gate.Transform.LookAt(road.Points[0] - road.DirectionAt(0));
        return gate;
    }
}
