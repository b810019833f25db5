using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Splines;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a player sees of one go at a level: where the road runs, and what they have built so far.</summary>
internal sealed class Battle(GameDriver game, int era, int level, double startedAt)
{
    private IReadOnlyList<int>? plan;

    public double? FirstTowerSeconds { get; private set; }
    public double FirstTowerPrice { get; private set; }

    /// <summary>The build points from the one that sees most of the road to the one that sees least.</summary>
    public IReadOnlyList<int> Plan => plan ??= PlanOf(game.BuildPoints, [.. Scenes.FindAll<SplinePath>()]);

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

    // A point is worth as much road as an archer there would cover; the castle's end of the road breaks ties.
    private static int[] PlanOf(IReadOnlyList<TowerBuildPoint> points, List<SplinePath> paths)
    {
        const float Reach = 2.8f;
        var road = paths.SelectMany(path => path.PointsPositions).ToList();
        var ends = paths.Where(path => path.PointsPositions.Count > 0).Select(path => path.PointsPositions[^1]).ToList();
        return
        [
            .. Enumerable.Range(0, points.Count)
                .OrderByDescending(index => road.Count(place => Vector3.Distance(place, points[index].Transform.Position) <= Reach))
                .ThenBy(index => ends.Count == 0 ? 0 : ends.Min(end => Vector3.Distance(end, points[index].Transform.Position))),
        ];
    }
}
