using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Settings;

/// <summary>The balance of the enemies.</summary>
public sealed class EnemiesSettings : Asset
{
    public required EnemiesCollection EnemiesCollection { get; init; }

    /// <summary>The gold that consoles a player who ends level 1 with none.</summary>
    public double RewardIfNoEnemiesKilled { get; init; }
}

public sealed record EnemiesCollection(IReadOnlyList<EnemySetup> Enemies)
{
    // Asked at every spawn, so a plain search that makes no closure.
    public EnemySetup? EnemyFor(EnemyType type)
    {
        for (var i = 0; i < Enemies.Count; i++)
        {
            if (Enemies[i].Type == type)
                return Enemies[i];
        }

        return null;
    }
}

/// <summary>One kind of enemy.</summary>
public sealed class EnemySetup
{
    public required EnemyType Type { get; init; }
    public required Template<Enemy> Template { get; init; }
    public float Health { get; init; }

    /// <summary>The seconds between two blows at the castle.</summary>
    public float Cooldown { get; init; }

    public float Damage { get; init; }
    public float Speed { get; init; }

    /// <summary>A new copy, which a spawned enemy may change.</summary>
    public EnemyStats Stats => new() { Health = Health, Cooldown = Cooldown, Damage = Damage, Speed = Speed };
}

public sealed class EnemyStats
{
    public float Health { get; set; }
    public float Cooldown { get; set; }
    public float Damage { get; set; }
    public float Speed { get; set; }
}
