namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>One authored wave. It is a class, so that two waves with equal figures are still two.</summary>
public sealed class WaveData
{
    /// <summary>The seconds before the first enemy.</summary>
    public float StartDelay { get; init; } = 5;

    /// <summary>The seconds between two enemies.</summary>
    public float SpawnDelay { get; init; } = 2;

    public int EnemyCount { get; init; } = 1;
    public EnemyType EnemyType { get; init; }

    /// <summary>Which of the spawner's directions the enemies take.</summary>
    public int DirectionIndex { get; init; }
}
