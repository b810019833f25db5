using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>An authored level. Its name is its id in the level order and in analytics.</summary>
public abstract class LevelConfig : Asset
{
    public IReadOnlyList<WavesSetup> WavesSetups { get; init; } = [];

    /// <summary>The hit points of all the level's enemies, which is also the gold that they carry.</summary>
    public float TotalHP => WavesSetups.Sum(setup => setup.TotalHP);

    /// <summary>A note for authors; what counts is being listed as a tutorial level in the level order.</summary>
    public bool IsTutorial { get; init; }
}

/// <summary>A level that is an object template.</summary>
public sealed class TemplateLevelConfig : LevelConfig
{
    public required Template<LevelArea> LevelArea { get; init; }
}

/// <summary>A level that is a scene of its own.</summary>
public sealed class SceneLevelConfig : LevelConfig
{
    /// <summary>The scene's name.</summary>
    public required string LevelId { get; init; }
}
