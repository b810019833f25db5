using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Templates;

/// <summary>
/// Where everything in a level stands. Places are [x, z] on the ground: x to the right, z away from the player.
/// The view starts on [0, 0] and shows about x from -5 to 5 and z from -8 to 11.
/// </summary>
public sealed class LevelLayout : Asset
{
    public required Landscape Landscape { get; init; }

    /// <summary>Decides where the trees and flowers grow.</summary>
    public int Seed { get; init; }

    /// <summary>The corners of the island, which are then rounded.</summary>
    public required IReadOnlyList<Vector2> Shore { get; init; }

    /// <summary>The middles of the pieces that the island breaks into. Each spot belongs to the nearest.</summary>
    public required IReadOnlyList<Vector2> Pieces { get; init; }

    /// <summary>How far from [0, 0] the view can be dragged. An island larger than the view needs more.</summary>
    public float PanRadius { get; init; } = 4;

    public required Vector2 Castle { get; init; }
    public required IReadOnlyList<SpawnerLayout> Spawners { get; init; }
    public required IReadOnlyList<Vector2> BuildPoints { get; init; }

    /// <summary>In a level that teaches the view and the first tower, the build point of that tower, from 0.</summary>
    public int? TutorialBuildPoint { get; init; }

    public Outline Coast => field ??= new Outline(Shore).Rounded();

    public IEnumerable<Spline> Roads => Spawners.SelectMany(spawner => spawner.Directions).SelectMany(paths => paths);

    /// <summary>Modelled once and kept, since the level is built anew at every return home.</summary>
    internal IReadOnlyList<IslandPiece> Island => field ??= IslandPiece.AllOf(this);

    public static Vector3 OnGround(Vector2 place) => new(place.X, 0, place.Y);

    protected override void OnAuthored()
    {
        Require(Shore.Distinct().Count() >= 3, nameof(Shore), "needs at least three corners");
        Require(Pieces.Count > 0 && Pieces.All(middle => Coast.Contains(middle)), nameof(Pieces), "needs places on the island");
        Require(Spawners.Count > 0, nameof(Spawners), "needs a spawner");
        Require(
            Spawners.All(spawner => spawner.Directions.Count > 0 && spawner.Directions.All(paths => paths.Count > 0)),
            nameof(Spawners),
            "every spawner needs a direction, and every direction a path");
        Require(
            TutorialBuildPoint is not { } point || (point >= 0 && point < BuildPoints.Count),
            nameof(TutorialBuildPoint),
            "names no build point");
    }
}

/// <param name="Directions">
/// For each direction its paths, which enemies take in turn. A path is the places that it runs through, from its gate to
/// where enemies stand to strike the castle. Paths that begin at one place share their gate.
/// </param>
public sealed record SpawnerLayout(WavesSetup Waves, IReadOnlyList<IReadOnlyList<Spline>> Directions);
