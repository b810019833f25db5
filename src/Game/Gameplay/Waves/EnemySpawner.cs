using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Enemies.Waves;
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>Plays a list of waves on the directions below it while the level runs, and reports the deaths.</summary>
public sealed class EnemySpawner(WavesSetup wavesSetup, IReadOnlyList<TrajectoryLine>? trajectoryLines = null) : Component
{
    private const float StartFadeFactor = 1;
    private const float EndFadeFactor = 0.1f;
    private const float ZeroLengthSquared = 9.99999944e-11f;

    private readonly List<Enemy> enemies = [];
    private Action? onEnemyDeath;
    private Action? reportDeath;
    private int additionalWaves;
    private int deadInARow;
    private bool levelEnded;

    /// <summary>A new wave has begun its start delay.</summary>
    public event Action? WaitingForStartEvent;

    /// <summary>The current wave has ended its start delay.</summary>
    public event Action? UpdatedEvent;

    public event Action<Enemy>? EnemySpawnedEvent;

    /// <summary>Comes a frame after the death, when any wave that the death calls is under way.</summary>
    public event Action? EnemyDiedEvent;

    public WavesSetup WavesSetup => wavesSetup;
    public IReadOnlyList<SplinePathsDirection> Directions { get; private set; } = [];

    /// <summary>None before the level starts and after it ends.</summary>
    public Wave? CurrentWave { get; private set; }

    /// <summary>From 1; 0 before the first wave.</summary>
    public int CurrentWaveCount { get; private set; }

    public int MaxWaveCount => wavesSetup.Waves.Count;
    public bool WavesEnded { get; private set; }
    public bool AdditionalWaveInProgress => additionalWaves > 0;

    /// <summary>Every enemy made in this level, the dead included, in spawn order.</summary>
    public IReadOnlyList<Enemy> Enemies => enemies;

    public int SpawnCount => enemies.Count;

    /// <summary>No enemy of this spawner is alive, and no additional wave is about to bring one.</summary>
    public bool IsFieldClear
    {
        get
        {
            // The dead stay dead, so each is passed only once in a level, however often this is asked.
            while (deadInARow < enemies.Count && enemies[deadInARow].Death.Happened)
                deadInARow++;

            return deadInARow == enemies.Count && !AdditionalWaveInProgress;
        }
    }

    [Inject] private Castle Castle { get; set; } = null!;
    [Inject] private EnemyFactory Factory { get; set; } = null!;
    [Inject] private Container Instantiator { get; set; } = null!;

    /// <param name="position">Where on the path to join it; zero for its beginning.</param>
    public Enemy SpawnEnemy(WaveData wave, Vector3 position)
    {
        var path = Directions[Math.Clamp(wave.DirectionIndex, 0, Directions.Count - 1)].PathFor(SpawnCount);
        var creationPoint = position.LengthSquared() < ZeroLengthSquared ? path.Transform.Position : position;
        var enemy = Factory.Create(wave.EnemyType, creationPoint, path.Transform);
        enemy.SpawnAfterDeath?.Spawner = this;
        enemy.Movement.AssignPath(path, position);
        enemy.Movement.StartMovement(() => enemy.Attack.StartAttack(Castle));
        enemy.Death.HappenedEvent += onEnemyDeath ??= OnEnemyDeath;
        enemies.Add(enemy);
        EnemySpawnedEvent?.Invoke(enemy);
        return enemy;
    }

    /// <summary>Spawns a wave outside the list, at a place on the road. Once the level has ended, nothing comes.</summary>
    public void StartAdditionalWave(WaveData waveData, Vector3 position, float invincibleDuration, float doesntMoveDuration)
    {
        if (!levelEnded)
            StartRoutine(PlayAdditionalWave(waveData, position, invincibleDuration, doesntMoveDuration));
    }

    protected override void OnAuthored() => Directions = this.FindAllInChildren<SplinePathsDirection>();

    protected override void OnStarted()
    {
        Listen<LevelStarted>(OnLevelStarted);
        Listen<ILevelEnding>(OnLevelEnding);
        foreach (var wave in wavesSetup.Waves)
            Factory.Prepare(wave.EnemyType);
    }

    protected override void OnDestroyed() => CleanUp();

    private void OnLevelStarted()
    {
        // Two quick taps on the play button must not play the list twice over.
        if (CurrentWaveCount > 0 || levelEnded)
            return;

        FadeOutLines(StartFadeFactor);
        StartRoutine(PlayWaves());
    }

    private void OnLevelEnding()
    {
        CleanUp();
        foreach (var enemy in enemies)
        {
            enemy.Movement.StopMovement();
            enemy.Attack.StopAttack();
        }

        FadeOutLines(EndFadeFactor);
    }

    private void CleanUp()
    {
        levelEnded = true;
        CurrentWave?.CleanUp();
        CurrentWave = null;
        StopAllRoutines();
    }

    private void FadeOutLines(float factor)
    {
        foreach (var line in trajectoryLines ?? [])
            line.FadeOut(factor);
    }

    private IEnumerator<Wait> PlayWaves()
    {
        foreach (var waveData in wavesSetup.Waves)
        {
            CurrentWaveCount++;
            var wave = CurrentWave = Instantiator.Create<Wave>();
            wave.Setup(waveData, data => SpawnEnemy(data, Vector3.Zero));
            wave.StartWave();
            WaitingForStartEvent?.Invoke();
            yield return Wait.While(() => wave.WaitingForStart);

            UpdatedEvent?.Invoke();
            yield return Wait.Until(() => wave.Done);
        }

        WavesEnded = true;
    }

    private IEnumerator<Wait> PlayAdditionalWave(WaveData wave, Vector3 position, float invincibleFor, float standingFor)
    {
        additionalWaves++;
        try
        {
            yield return Wait.Seconds(wave.StartDelay);
            for (var left = wave.EnemyCount; left > 0; left--)
            {
                var enemy = SpawnEnemy(wave, position);
                enemy.Health.MakeInvincible(invincibleFor);
                enemy.Movement.PauseMovement(standingFor);
                if (left > 1)
                    yield return Wait.Seconds(wave.SpawnDelay);
            }
        }
        finally
        {
            additionalWaves--;
        }
    }

    // Whether the level has ended is asked at the death, whether the spawner is still there at the report.
    private void OnEnemyDeath()
    {
        if (!levelEnded)
            Frames.CallNext(reportDeath ??= ReportDeath);
    }

    private void ReportDeath()
    {
        if (IsAlive)
            EnemyDiedEvent?.Invoke();
    }
}
