namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>Calls a small wave of other enemies at the place where this one dies.</summary>
public sealed class EnemySpawnAfterDeath(
    WaveData spawnData, EnemyDeath death, float invincibleAfterSpawnDuration = 1, float doesntMoveAfterSpawnDuration = 1)
    : Component
{
    public WaveData WaveData => spawnData;

    /// <summary>Who plays the wave: the spawner that made this enemy.</summary>
    public EnemySpawner? Spawner { get; set; }

    // From the moment it wakes, as the death listens, so that a death before the first frame calls the wave too.
    protected override void OnCreated() => death.HappenedEvent += CallWave;

    protected override void OnDestroyed() => death.HappenedEvent -= CallWave;

    private void CallWave() =>
        Spawner?.StartAdditionalWave(spawnData, Transform.Position, invincibleAfterSpawnDuration, doesntMoveAfterSpawnDuration);
}
