using Moxtel.Bastivo.Gameplay.Collisions;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Towers;

/// <summary>A tower's range: keeps the enemies inside it and chooses among those that are neither dead nor doomed.</summary>
public sealed class TowerTrigger : CollisionTrigger<Enemy>
{
    private readonly List<Enemy> enemies = [];

    // Spares a search of the list whenever an enemy comes in, or dies far away.
    private readonly HashSet<Enemy> listed = [];
    private Tower tower = null!;

    /// <summary>An enemy has left or died, and nothing is left to shoot at.</summary>
    public event Action? OnEmptyEvent;

    /// <summary>In order of entry, the doomed ones too.</summary>
    public IReadOnlyList<Enemy> Enemies => enemies;

    public bool HaveTargets => enemies.Exists(Suitable);

    public Enemy? GetTarget(TargetingMode targetingMode) => targetingMode switch
    {
        TargetingMode.Default => Best(static enemy => enemy.Movement.Progress),
        TargetingMode.Strongest => Best(static enemy => enemy.Health.Max),
        TargetingMode.ByEntryOrder => enemies.Find(Suitable),
        _ => null,
    };

    /// <summary>Every suitable enemy, the preferred ones first.</summary>
    public List<Enemy> GetTargets(TargetingMode targetingMode)
    {
        List<Enemy> targets = [];
        GetTargets(targetingMode, enemies.Count, targets);
        return targets;
    }

    /// <summary>Refills <paramref name="targets"/> with the first few of that order, without sorting the rest.</summary>
    public void GetTargets(TargetingMode targetingMode, int limit, List<Enemy> targets)
    {
        targets.Clear();
        if (RankAmongSeveral(targetingMode) is not { } rankOf)
            return;

        foreach (var enemy in enemies)
        {
            if (!Suitable(enemy))
                continue;

            var rank = rankOf(enemy);
            var place = targets.Count;
            while (place > 0 && rankOf(targets[place - 1]) < rank)
                place--;
            if (place >= limit)
                continue;

            if (targets.Count == limit)
                targets.RemoveAt(limit - 1);
            targets.Insert(place, enemy);
        }
    }

    protected override void OnAuthored()
    {
        base.OnAuthored();
        tower = this.FindInParents<Tower>() ?? throw new InvalidOperationException($"{this} belongs to no tower.");
    }

    protected override void OnStarted()
    {
        tower.UpgradedEvent += ApplyRadius;
        ApplyRadius();
    }

    protected override void OnDestroyed() => tower.UpgradedEvent -= ApplyRadius;

    protected override void OnEnter(Enemy enemy)
    {
        if (!listed.Add(enemy))
            return;

        enemies.Add(enemy);

        // A dying enemy switches its collider off, which the volume does not report as an exit.
        enemy.Death.HappenedEvent += OnUnitDeath;

        void OnUnitDeath()
        {
            RemoveEnemy(enemy);
            enemy.Death.HappenedEvent -= OnUnitDeath;
        }
    }

    protected override void OnExit(Enemy enemy) => RemoveEnemy(enemy);

    private static bool Suitable(Enemy enemy) => enemy.Health is { DeadSoon: false, Dead: false };

    private static Func<Enemy, float>? RankAmongSeveral(TargetingMode targetingMode) => targetingMode switch
    {
        TargetingMode.Default => static enemy => enemy.Movement.Progress,
        TargetingMode.Strongest => static enemy => enemy.Health.Current,
        TargetingMode.ByEntryOrder => static _ => 0,
        _ => null,
    };

    private Enemy? Best(Func<Enemy, float> rankOf)
    {
        Enemy? best = null;
        var bestRank = float.NegativeInfinity;
        foreach (var enemy in enemies)
        {
            if (Suitable(enemy) && rankOf(enemy) is var rank && rank > bestRank)
                (best, bestRank) = (enemy, rank);
        }

        return best;
    }

    private void RemoveEnemy(Enemy enemy)
    {
        if (listed.Remove(enemy))
            enemies.Remove(enemy);
        if (!HaveTargets)
            OnEmptyEvent?.Invoke();
    }

    private void ApplyRadius() => Volume.Radius = tower.CurrentStats.Radius;
}
