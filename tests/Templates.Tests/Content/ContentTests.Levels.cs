/*
 * Checks the level layouts, and the campaign that puts them in order. RoadFaults, BuildPointFaults
 * and GateFaults measure one layout each, on the ground plane, and yield a sentence for every
 * broken rule with the file and the entry to correct. The tests gather these over all layouts and
 * hand them to AssertNoFaults. RoadsOf supplies each road together with its place in the file. The
 * remaining tests compare the campaign's levels with the layouts, their spawners and the eras.
 */
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates.Models;
using static Moxtel.Bastivo.Templates.LevelLayout;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    // Where an enemy stands to strike the castle.
    private const float RoadEndFromCastle = 1.4f;

    private static IEnumerable<LevelLayout> Layouts => ResourceFolders.LoadAll<LevelLayout>("Levels/Layouts");

    [Fact]
    public void Every_road_stays_on_its_island_and_ends_at_the_castle() => AssertNoFaults(Layouts.SelectMany(RoadFaults));

    [Fact]
    public void Build_points_stand_clear_reach_a_road_and_cover_every_road_end()
    {
        var towers = game.Get<TowersSettings>().TowersCollection;
        // The shortest radius that any tower of any era starts with, so a build point that passes
        // is of use to whichever tower is put there.
        var reach = Enumerable.Range(0, Eras).SelectMany(towers.TowerSetupsFor).Min(tower => tower.LevelingTable.Stats[0].Radius);

        AssertNoFaults(Layouts.SelectMany(layout => BuildPointFaults(layout, reach)));
    }

    [Fact]
    public void Every_gate_stands_on_its_island_and_clear_of_the_build_points() => AssertNoFaults(Layouts.SelectMany(GateFaults));

    [Fact]
    public void Every_level_has_a_layout_of_its_own_and_the_eras_open_within_the_campaign()
    {
        var names = Levels.Cast<TemplateLevelConfig>().Select(level => level.LevelArea.Name).ToList();
        var evolution = game.Get<EvolutionSettings>();

        Assert.Distinct(names);
        // Sorted on both sides, because the campaign has an order of its own. A layout that no
        // level uses fails, and so does a level without a layout.
        Assert.Equal(Layouts.Select(layout => layout.Name).Order(), names.Order());
        // Levels count from 0 here: in a campaign of 20, an era may open at 0 to 19.
        Assert.All(evolution.SetupsFor(0), era => Assert.True(
            era.TargetLevel >= 0 && era.TargetLevel < names.Count,
            $"An era opens within the order, before its last level, {names.Count}; {evolution}.json has one open at {era.TargetLevel}."));

        // Winning that level ends the last era: the era page promises more to come, and the campaign plays no further.
        Assert.True(
            evolution.UnreachableTimelineTargetLevel == names.Count,
            $"The order ends at level {names.Count}, but UnreachableTimelineTargetLevel in {evolution}.json is "
            + $"{evolution.UnreachableTimelineTargetLevel}: winning it ends the last era, so it must be the last level.");
    }

    [Fact]
    public void Every_spawner_has_waves_of_its_own_and_each_of_its_directions_is_taken() =>
        Assert.All(Levels.Cast<TemplateLevelConfig>(), level =>
        {
            var spawners = Layouts.Single(layout => layout.Name == level.LevelArea.Name).Spawners;

            // The order counts: the level's first waves have to be those of the layout's first
            // spawner, and so on.
            Assert.Equal(level.WavesSetups, spawners.Select(spawner => spawner.Waves));
            // With three directions the waves have to use exactly 0, 1 and 2. A direction without
            // a wave fails, and so does a wave that points past the last.
            Assert.All(spawners, spawner => Assert.Equal(
                Enumerable.Range(0, spawner.Directions.Count),
                spawner.Waves.Waves.Select(wave => wave.DirectionIndex).Distinct().Order()));
        });

    [Fact]
    public void The_game_scene_holds_the_parent_of_template_levels() =>
        Assert.NotNull(Scenes.FindFirst<TemplateLevelParent>());

    [Fact]
    public void The_castles_health_outlives_its_fall()
    {
        var castle = CastleTemplate.Build();

        // On a shared object, whatever the death animation does to its own object would befall the
        // health as well.
        Assert.NotSame(castle.Health.SceneObject, castle.FindInChildren<CastleDeathAnimation>()!.SceneObject);
    }

    private static IEnumerable<string> RoadFaults(LevelLayout layout)
    {
        // The second argument is a margin: the whole circle round the place has to lie inside the
        // shore, not just its centre.
        if (!layout.Coast.Contains(layout.Castle, CastleTemplate.YardRadius))
            yield return $"{layout}.json at Castle {Place(layout.Castle)}: the castle's yard, {CastleTemplate.YardRadius} round it, overhangs the shore.";

        foreach (var (road, at) in RoadsOf(layout))
        {
            var end = road.Points[^1].XZ;
            var toCastle = Vector2.Distance(end, layout.Castle);
            // Both limits themselves pass. Any nearer and the road would run past the place where
            // an enemy stands to strike; any farther and it would stop outside the yard.
            if (toCastle is < RoadEndFromCastle or > CastleTemplate.YardRadius)
            {
                yield return $"{at}: a road ends {RoadEndFromCastle} to {CastleTemplate.YardRadius} from the castle; "
                    + $"this one ends {toCastle:0.###} from it, at {Place(end)}.";
            }

            // Looks at 101 places, from 0 to 1 in steps of 0.01 with both ends. Only the first bad
            // one is reported, since its neighbours mostly share the cause.
            var off = Enumerable.Range(0, 101).Select(step => road.PositionAt(step / 100f).XZ)
                .Where(place => !layout.Coast.Contains(place, RoadModel.Width)).Take(1);
            foreach (var place in off)
                yield return $"{at}: a road keeps {RoadModel.Width} inside the shore; this one comes nearer at {Place(place)}.";
        }
    }

    private static IEnumerable<string> BuildPointFaults(LevelLayout layout, float reach)
    {
        // At the nearest the rim of the pad just touches the edge of the road. At the farthest the
        // shortest reach still goes 0.3 past the middle of the road: a reach of 3 allows 2.7.
        var (nearest, farthest) = (BuildPadModel.Radius + RoadModel.Width / 2, reach - 0.3f);
        var fromCastle = CastleTemplate.YardRadius + BuildPadModel.Radius;
        // Measured between centres: two pads touch at 2 radii, so this keeps half a radius free
        // between them.
        var apart = 2.5f * BuildPadModel.Radius;
        for (var index = 0; index < layout.BuildPoints.Count; index++)
        {
            var point = layout.BuildPoints[index];
            var at = $"{layout}.json at BuildPoints[{index}] {Place(point)}";

            var toRoad = layout.Roads.Min(road => road.DistanceTo(OnGround(point)));
            if (toRoad < nearest || toRoad > farthest)
                yield return $"{at}: a build point stands {nearest:0.###} to {farthest:0.###} from the road; this one {toRoad:0.###}.";
            if (!layout.Coast.Contains(point, BuildPadModel.Radius))
                yield return $"{at}: a build point's pad, {BuildPadModel.Radius} round it, stays on the island; this one overhangs the shore.";
            if (Vector2.Distance(point, layout.Castle) is var toCastle && toCastle <= fromCastle)
                yield return $"{at}: a build point stands more than {fromCastle:0.###} from the castle; this one {toCastle:0.###}.";
            // Compares with earlier points only, so that each pair is reported once, under the
            // later index.
            for (var other = 0; other < index; other++)
            {
                if (Vector2.Distance(point, layout.BuildPoints[other]) is var between && between < apart)
                    yield return $"{at}: build points stand {apart:0.###} apart or more; this one {between:0.###} from BuildPoints[{other}].";
            }

            // With a PanRadius of 5, a point 10 from the origin passes and one at 10.5 does not.
            if (point.Length() / 2 > layout.PanRadius)
            {
                yield return $"{at}: a build point lies within twice the PanRadius of [0, 0], {2 * layout.PanRadius:0.###}; "
                    + $"this one {point.Length():0.###} from it.";
            }
        }

        foreach (var (road, at) in RoadsOf(layout))
        {
            var end = road.Points[^1].XZ;
            // Enemies stop at the road's end to strike the castle, so at least one build point has
            // to let even the weakest reach cover it.
            if (!layout.BuildPoints.Any(point => Vector2.Distance(point, end) < reach))
                yield return $"{at}: a build point stands within {reach:0.###} of every road's end; none is that near this one's, {Place(end)}.";
        }
    }

    private static IEnumerable<string> GateFaults(LevelLayout layout)
    {
        var (near, far) = (SpawnGateModel.Mesh.Bounds.Min, SpawnGateModel.Mesh.Bounds.Max);
        // Roads that start at the same point share one gate, which is checked once and reported
        // under the first of them.
        foreach (var (road, at) in RoadsOf(layout).DistinctBy(road => road.Road.Points[0]))
        {
            // The gate's mouth opens along the road, so its own z runs back against it.
            var (gate, back) = (road.Points[0].XZ, -road.DirectionAt(0).XZ.Normalized);
            // A quarter turn from back, so that side and back are the gate's own x and z axes on
            // the ground. If back is (0, 1), side is (1, 0) and the gate's axes match the world's.
            var side = new Vector2(back.Y, -back.X);
            Vector2 World(float x, float z) => gate + side * x + back * z;

            // The four ground corners of the mesh's bounding box. One corner off the island is
            // enough to report the gate, so the rest are left out.
            Vector2[] corners = [World(near.X, near.Z), World(near.X, far.Z), World(far.X, near.Z), World(far.X, far.Z)];
            foreach (var corner in corners.Where(corner => !layout.Coast.Contains(corner)).Take(1))
                yield return $"{at}: a gate stands on the island; the one at {Place(gate)} overhangs the shore at {Place(corner)}.";

            for (var index = 0; index < layout.BuildPoints.Count; index++)
            {
                var local = layout.BuildPoints[index] - gate;
                // The reverse of World: side and back are perpendicular and of length 1, so the
                // dot products give the point in the gate's own coordinates.
                var (x, z) = (Vector2.Dot(local, side), Vector2.Dot(local, back));
                // The place in the gate's rectangle that is nearest to the point. For a rectangle
                // from -1 to 1 both ways, a point at (3, 0) gives (1, 0), a distance of 2. A point
                // within the rectangle gives itself, a distance of 0, and so always fails.
                var inside = new Vector2(Math.Clamp(x, near.X, far.X), Math.Clamp(z, near.Z, far.Z));
                if (Vector2.Distance(inside, new(x, z)) <= BuildPadModel.Radius)
                {
                    yield return $"{at}: a build point's pad keeps clear of the gates; "
                        + $"BuildPoints[{index}] {Place(layout.BuildPoints[index])} stands in the one at {Place(gate)}.";
                }
            }
        }
    }

    /// <summary>Each road, with where the layout's file has it.</summary>
    private static IEnumerable<(Spline Road, string At)> RoadsOf(LevelLayout layout) =>
        layout.Spawners.SelectMany((spawner, s) => spawner.Directions.SelectMany((paths, d) => paths.Select((road, p) =>
            (road, $"{layout}.json at Spawners[{s}].Directions[{d}][{p}]"))));

    private static string Place(Vector2 place) => $"[{place.X:0.###}, {place.Y:0.###}]";
}
