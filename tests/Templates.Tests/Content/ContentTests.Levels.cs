using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates.Models;
using static Moxtel.Bastivo.Templates.LevelLayout;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    private static IEnumerable<LevelLayout> Layouts => ResourceFolders.LoadAll<LevelLayout>("Levels/Layouts");

    [Fact]
    public void Every_road_stays_on_its_island_and_ends_at_the_castle() => Assert.All(Layouts, layout =>
    {
        Assert.True(layout.Coast.Contains(layout.Castle, CastleTemplate.YardRadius), "The castle's yard overhangs the shore.");
        Assert.All(layout.Roads, road =>
        {
            Assert.InRange(Vector2.Distance(road.Points[^1].XZ, layout.Castle), 1.4f, CastleTemplate.YardRadius);
            Assert.All(
                Enumerable.Range(0, 101).Select(step => road.PositionAt(step / 100f).XZ),
                place => Assert.True(layout.Coast.Contains(place, RoadModel.Width)));
        });
    });

    [Fact]
    public void Build_points_stand_clear_reach_a_road_and_cover_every_road_end() => Assert.All(Layouts, layout =>
    {
        var towers = game.Get<TowersSettings>().TowersCollection;
        var reach = Enumerable.Range(0, Eras).SelectMany(towers.TowerSetupsFor).Min(tower => tower.LevelingTable.Stats[0].Radius);

        Assert.All(layout.BuildPoints, point =>
        {
            var toRoad = layout.Roads.Min(road => road.DistanceTo(OnGround(point)));
            Assert.InRange(toRoad, BuildPadModel.Radius + RoadModel.Width / 2, reach - 0.3f);
            Assert.True(layout.Coast.Contains(point, BuildPadModel.Radius), "It overhangs the shore.");
            Assert.True(Vector2.Distance(point, layout.Castle) > CastleTemplate.YardRadius + BuildPadModel.Radius);
            Assert.Single(layout.BuildPoints, other => Vector2.Distance(point, other) < 2.5f * BuildPadModel.Radius);
            Assert.True(point.Length() / 2 <= layout.PanRadius, "The view cannot pan half-way to it.");
        });
        Assert.All(
            layout.Roads.Select(road => road.Points[^1].XZ),
            end => Assert.Contains(layout.BuildPoints, point => Vector2.Distance(point, end) < reach));
    });

    [Fact]
    public void Every_gate_stands_on_its_island_and_clear_of_the_build_points() => Assert.All(Layouts, layout =>
    {
        var (near, far) = (SpawnGateModel.Mesh.Bounds.Min, SpawnGateModel.Mesh.Bounds.Max);
        Assert.All(layout.Roads.DistinctBy(road => road.Points[0]), road =>
        {
            // The gate's mouth opens along the road, so its own z runs back against it.
            var (gate, back) = (road.Points[0].XZ, -road.DirectionAt(0).XZ.Normalized);
            var side = new Vector2(back.Y, -back.X);
            Vector2 World(float x, float z) => gate + side * x + back * z;

            Assert.All(
                new[] { World(near.X, near.Z), World(near.X, far.Z), World(far.X, near.Z), World(far.X, far.Z) },
                corner => Assert.True(layout.Coast.Contains(corner), $"The gate at {gate} overhangs the shore."));
            Assert.All(layout.BuildPoints, point =>
            {
                var local = point - gate;
                var (x, z) = (Vector2.Dot(local, side), Vector2.Dot(local, back));
                var inside = new Vector2(Math.Clamp(x, near.X, far.X), Math.Clamp(z, near.Z, far.Z));
                Assert.True(Vector2.Distance(inside, new(x, z)) > BuildPadModel.Radius, $"{point} stands in the gate at {gate}.");
            });
        });
    });

    [Fact]
    public void Every_level_has_a_layout_of_its_own_and_the_eras_open_within_the_campaign()
    {
        var names = Levels.Cast<TemplateLevelConfig>().Select(level => level.LevelArea.Name).ToList();
        var evolution = game.Get<EvolutionSettings>();

        Assert.Distinct(names);
        Assert.Equal(Layouts.Select(layout => layout.Name).Order(), names.Order());
        Assert.All(evolution.SetupsFor(0), era => Assert.InRange(era.TargetLevel, 0, names.Count - 1));
        Assert.InRange(evolution.UnreachableTimelineTargetLevel, 1, names.Count);
    }

    [Fact]
    public void Every_spawner_has_waves_of_its_own_and_each_of_its_directions_is_taken() =>
        Assert.All(Levels.Cast<TemplateLevelConfig>(), level =>
        {
            var spawners = Layouts.Single(layout => layout.Name == level.LevelArea.Name).Spawners;

            Assert.Equal(level.WavesSetups, spawners.Select(spawner => spawner.Waves));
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

        Assert.NotSame(castle.Health.SceneObject, castle.FindInChildren<CastleDeathAnimation>()!.SceneObject);
    }
}
