/*
 * Derives a level's length, hit points and gem reward from its list of waves, using enemy and gem
 * settings looked up in the resource folders. Recalculate loads the settings first, then works out
 * time, hit points and gems. Time must precede gems, which read the stored total rather than
 * summing the waves again. The same wave helpers feed the balance curves.
 */
namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>The waves of one spawner, in playing order, and the balance figures that follow from them.</summary>
public sealed partial class WavesSetup : Asset
{
    private const EnemyType Horse = EnemyType.Enemy_8_rome_horse;

    private EnemiesSettings? enemiesSettings;
    private GemsSettings? gemsSettings;
    private float totalTime;
    private float totalHP;
    private float totalGemsAmount;

    public required IReadOnlyList<WaveData> Waves { get; init; }

    /// <summary>The seconds from the level's start to the last spawn, when no wait is skipped.</summary>
    public float TotalTime => CalculateTotalTime();

    /// <summary>
    /// Riders are left out here, although the hit points include them.
    /// </summary>
    public int TotalEnemiesCount => Waves.Sum(wave => wave.EnemyCount);

    /// <summary>The hit points of all enemies, with the riders that horses leave behind.</summary>
    public float TotalHP
    {
        get
        {
            CalculateTotalHP();
            return totalHP;
        }
    }

    /// <summary>What the waves are worth, by the total time last calculated.</summary>
    public float TotalGemsAmount
    {
        get
        {
            CalculateTotalGemsAmount();
            return totalGemsAmount;
        }
    }

    public float CalculateTotalTime() => totalTime = Waves.Sum(wave => wave.StartDelay + SpawningTime(wave));

    public void LoadGemsSettings()
    {
        gemsSettings ??= ResourceFolders.Find<GemsSettings>($"{BastivoInstaller.SettingsPath}/{nameof(GemsSettings)}");
        gemsSettings?.AddValidationCallback(CalculateTotalGemsAmount);
    }

    public void Recalculate()
    {
        LoadEnemiesSettings();
        LoadGemsSettings();
        CalculateTotalTime();
        CalculateTotalHP();
        CalculateTotalGemsAmount();
        // The curves are cached, so they are dropped here and redrawn from current figures at the
        // next read.
        curves = null;
    }

    protected override void OnAuthored() => Recalculate();

    /// <summary>
    /// Only the gaps between enemies count: 3 enemies at a delay of 2 take 4 seconds, and a single
    /// one takes none.
    /// </summary>
    private static float SpawningTime(WaveData wave) => wave.EnemyCount > 1 ? wave.SpawnDelay * (wave.EnemyCount - 1) : 0;

    private void LoadEnemiesSettings()
    {
        enemiesSettings ??= ResourceFolders.Find<EnemiesSettings>($"{BastivoInstaller.SettingsPath}/{nameof(EnemiesSettings)}");
        if (enemiesSettings == null)
            Logger.Error("EnemiesSettings not found in Resources/Settings/Bastivo.");
    }

    private void CalculateTotalHP() => totalHP = Waves.Sum(HealthOf);

    /// <summary>
    /// Only completed intervals pay: 65 seconds at one item per 30 make 2 items, each worth
    /// GemsPerItem. Without settings the result is 0.
    /// </summary>
    private void CalculateTotalGemsAmount() => totalGemsAmount =
        gemsSettings == null ? 0 : gemsSettings.GemsPerItem * MathF.Floor(totalTime / gemsSettings.OneItemPerSeconds);

    private float HealthOf(WaveData wave)
    {
        if (RequiredSetupOf(wave.EnemyType) is not { } setup)
            return 0;

        var health = setup.Stats.Health * wave.EnemyCount;
        // Every horse brings its own riders, hence both counts: 2 horses with 3 riders each add
        // the health of 6 riders. A rider type without a setup adds 0.
        if (wave.EnemyType == Horse && setup.Template?.Prototype.SpawnAfterDeath?.WaveData is { } riders)
            health += (RequiredSetupOf(riders.EnemyType)?.Stats.Health ?? 0) * riders.EnemyCount * wave.EnemyCount;

        return health;
    }

    private EnemySetup? SetupOf(EnemyType type) => enemiesSettings?.EnemiesCollection.EnemyFor(type);

    /// <summary>
    /// Logs a missing setup, for totals that would silently come out too low; SetupOf stays quiet
    /// for callers with a fallback.
    /// </summary>
    private EnemySetup? RequiredSetupOf(EnemyType type)
    {
        var setup = SetupOf(type);
        if (setup == null)
            Logger.Error($"Enemy setup not found for type {type}.");

        return setup;
    }
}
