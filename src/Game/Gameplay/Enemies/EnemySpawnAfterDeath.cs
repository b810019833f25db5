namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>Calls a small wave of other enemies at the place where this one dies.</summary>
public sealed class EnemySpawnAfterDeath(
    WaveData spawnData, EnemyDeath death, float invincibleAfterSpawnDuration = 1, float doesntMoveAfterSpawnDuration = 1)
    : Component
{
    public WaveData WaveData => spawnData;
    public EnemyDeath Death => death;
    public float InvincibleAfterSpawnDuration => invincibleAfterSpawnDuration;
    public float DoesntMoveAfterSpawnDuration => doesntMoveAfterSpawnDuration;
}
