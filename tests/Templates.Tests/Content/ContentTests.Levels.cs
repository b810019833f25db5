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
    public void Every_level_lists_the_waves_of_its_spawners_and_they_take_directions_that_exist() =>
        Assert.All(Levels.Cast<TemplateLevelConfig>(), level =>
        {
            var spawners = Layouts.Single(layout => layout.Name == level.LevelArea.Name).Spawners;

            Assert.Equal(level.WavesSetups, spawners.Select(spawner => spawner.Waves));
            Assert.All(spawners, spawner =>
                Assert.All(spawner.Waves.Waves, wave => Assert.InRange(wave.DirectionIndex, 0, spawner.Directions.Count - 1)));
        });

    [Fact]
    public void The_castles_health_outlives_its_fall()
    {
        var castle = CastleTemplate.Build();

        Assert.NotSame(castle.Health.SceneObject, castle.FindInChildren<CastleDeathAnimation>()!.SceneObject);
    }
}
