using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Splines;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a player sees of one go at a level: where the roads run, and which of them their towers guard.</summary>
internal sealed class Battle(GameDriver game, int era, int level, double startedAt)
{
    // About as far as the first towers shoot.
    private const float Reach = 2.8f;

    private const double CastleEnd = 0.85;
    private const double CastleWeight = 4;

    private List<(Vector3 Place, double Weight)>? road;

    public double? FirstTowerSeconds { get; private set; }
    public double FirstTowerPrice { get; private set; }

    /// <summary>The empty point that would guard most road that no tower guards yet, or null when all are taken.</summary>
    public TowerBuildPoint? NextPoint()
    {
        var road = this.road ??= [.. Scenes.FindAll<SplinePath>().SelectMany(WeighRoad)];
        var points = game.BuildPoints;
        var guards = points.Where(point => point.Occupied).Select(point => point.Transform.Position).ToList();
        return points.Where(point => !point.Occupied).MaxBy(point => road
            .Where(place => Vector3.Distance(place.Place, point.Transform.Position) <= Reach)
            .Sum(place => place.Weight / (1 + guards.Count(guard => Vector3.Distance(place.Place, guard) <= Reach))));
    }

    // The end of a road, where enemies stand and strike the castle, matters most.
    private static IEnumerable<(Vector3 Place, double Weight)> WeighRoad(SplinePath path) =>
        path.PointsPositions.Select((place, index) => (place, index >= path.PointsPositions.Count * CastleEnd ? CastleWeight : 1.0));

    public void Watch(double now)
    {
        if (FirstTowerSeconds == null && game.BuildPoints.FirstOrDefault(point => point.Occupied) is { Tower: { } tower })
            (FirstTowerSeconds, FirstTowerPrice) = (now - startedAt, tower.LevelingTable.MinStats.Price);
    }

    public Attempt End(double now, bool won)
    {
        var castle = Scenes.FindFirst<Castle>()?.Health;
        var kills = Scenes.FindAll<EnemySpawner>().Sum(spawner => spawner.Enemies.Count(enemy => enemy.Death.Happened));
        return new Attempt(
            era, level, won, now - startedAt, FirstTowerSeconds, FirstTowerPrice, kills,
            castle is { Max: > 0 } ? castle.Current / castle.Max : 0);
    }
}
