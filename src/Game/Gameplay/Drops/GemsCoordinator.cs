/*
 * On start, works out from the wave setups how many gems the level should give and how many spawns
 * lie between two carriers. Each spawn event then checks both figures and, when a carrier is due,
 * switches on the gem drop that the enemy already has. The drop itself pays out when that enemy
 * dies.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.Gameplay.LevelFlow;

namespace Moxtel.Bastivo.Gameplay.Gems;

/// <summary>Spreads a level's gems evenly over its enemies. It sits beside the <see cref="LevelFlowCoordinator"/>.</summary>
public sealed class GemsCoordinator : Component
{
    private LevelFlowCoordinator levelFlow = null!;
    private ICurrencyType gemsType = null!;
    private int enemiesWithGemsMultiple;
    private double currentGemsAmount;
    private double targetGemsAmount;

    [Inject] private GemsSettings Settings { get; set; } = null!;
    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;

    protected override void OnAuthored() => levelFlow = this.Get<LevelFlowCoordinator>();

    protected override void OnStarted()
    {
        gemsType = CurrencyFactory.TypeOf<Wallet.Gems>();
        var setups = levelFlow.Spawners.Select(spawner => spawner.WavesSetup).ToList();
        if (setups.MaxBy(setup => setup.CalculateTotalTime()) is not { } longest)
            return;

        var items = MathF.Floor(longest.TotalTime / Settings.OneItemPerSeconds);
        // For example, 95 seconds at one item per 10 make 9 items; 60 enemies over 9 items give
        // 6.67, cut to 6, so every sixth spawn is due.
        enemiesWithGemsMultiple = items > 0 ? (int)(setups.Sum(setup => setup.TotalEnemiesCount) / items) : 0;
        targetGemsAmount = longest.TotalGemsAmount;
        foreach (var spawner in levelFlow.Spawners)
            spawner.EnemySpawnedEvent += OnEnemySpawned;
    }

    protected override void OnDestroyed()
    {
        foreach (var spawner in levelFlow.Spawners)
            spawner.EnemySpawnedEvent -= OnEnemySpawned;
    }

    private void OnEnemySpawned(Enemy enemy)
    {
        // Tested before adding, so the last item may pass the target: 10 gems at 3 per item end at
        // 12.
        if (currentGemsAmount >= targetGemsAmount || enemiesWithGemsMultiple <= 0)
            return;

        if (levelFlow.Spawners.Sum(spawner => spawner.SpawnCount) % enemiesWithGemsMultiple != 0)
            return;

        var drops = enemy.FindAllInChildren<EnemyDrop>(includeInactive: true);
        if (drops.FirstOrDefault(drop => CurrencyFactory.TypeOf(drop.CurrencyType) == gemsType) is not { } gems)
            return;

        gems.Enabled = true;
        // This figure lasts only on a drop whose AmountEqualHealth is false; otherwise settling
        // the drop afterwards replaces it with the enemy's full health.
        gems.Amount = Settings.GemsPerItem;
        currentGemsAmount += Settings.GemsPerItem;
    }
}
