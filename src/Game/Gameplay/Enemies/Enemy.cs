namespace Moxtel.Bastivo.Gameplay.Enemies;

using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.Splines;

/// <summary>The root of an enemy: it walks, strikes the castle and dies, each by a component of its own.</summary>
public sealed class Enemy(
    SplineMovement movement, Health health, EnemyAttack attack, EnemyDeath death, EnemySpawnAfterDeath? spawnAfterDeath = null)
    : Component, IAttackTarget
{
    public SplineMovement Movement => movement;
    public Health Health => health;
    public EnemyAttack Attack => attack;
    public EnemyDeath Death => death;
    public EnemySpawnAfterDeath? SpawnAfterDeath => spawnAfterDeath;
    public EnemyStats CurrentStats { get; private set; } = null!;

    public void Setup(EnemyStats stats)
    {
        CurrentStats = stats;
        health.Setup(stats.Health);
        movement.Setup(stats.Speed);
        attack.Setup(stats.Damage, stats.Cooldown);
    }
}
