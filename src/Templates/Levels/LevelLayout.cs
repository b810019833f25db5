using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Templates;

/// <summary>Where everything in a level stands. Places are [x, z] on the ground: x to the right, z away from the player.</summary>
public sealed class LevelLayout : Asset
{
    public required Landscape Landscape { get; init; }

    /// <summary>Decides where the trees and flowers grow.</summary>
    public int Seed { get; init; }

    /// <summary>The corners of the island, which are then rounded.</summary>
    public required IReadOnlyList<Vector2> Shore { get; init; }

    public required Vector2 Castle { get; init; }
    public required IReadOnlyList<SpawnerLayout> Spawners { get; init; }
    public required IReadOnlyList<Vector2> BuildPoints { get; init; }

    public static Vector3 OnGround(Vector2 place) => new(place.X, 0, place.Y);
}

/// <param name="Directions">For each direction its paths, and for each path the places that it runs through.</param>
public sealed record SpawnerLayout(WavesSetup Waves, IReadOnlyList<IReadOnlyList<IReadOnlyList<Vector2>>> Directions);
