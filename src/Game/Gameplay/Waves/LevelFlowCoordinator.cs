using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Gameplay.LevelFlow;

/// <summary>Watches the spawners below it. On a clear field it declares the victory, or cuts the wait for a wave.</summary>
public sealed class LevelFlowCoordinator : Component
{
    private EnemySpawner[] spawners = [];
    private bool done;

    public IReadOnlyList<EnemySpawner> Spawners => spawners;

    [Inject] private BastivoSounds Sounds { get; set; } = null!;
    [Inject] private WavesFlowSettings Settings { get; set; } = null!;

    protected override void OnAuthored() => spawners = [.. this.FindAllInChildren<EnemySpawner>(includeInactive: true)];

    protected override void OnStarted()
    {
        // A death is reported a frame late, so its report can arrive after the castle has fallen.
        Listen<ILevelEnding>(() => done = true);
        foreach (var spawner in spawners)
            spawner.EnemyDiedEvent += OnEnemyDied;
    }

    protected override void OnDestroyed()
    {
        foreach (var spawner in spawners)
            spawner.EnemyDiedEvent -= OnEnemyDied;
    }

    private void OnEnemyDied()
    {
        if (done || !Array.TrueForAll(spawners, spawner => spawner.IsFieldClear))
            return;

        if (Array.TrueForAll(spawners, spawner => spawner.WavesEnded))
            Win();
        else if (Array.TrueForAll(spawners, spawner => spawner.CurrentWave is { WaitingForStart: true }))
            SkipWait();
    }

    private void Win()
    {
        done = true;
        Signals.FireWithMarkers<LevelCompleting>();
        Sounds.Play(SoundId.LevelEnding);
    }

    private void SkipWait()
    {
        var delta = spawners.Min(spawner => spawner.CurrentWave!.CurrentTime) - Settings.MinDeltaToSkipStartDelay;
        if (delta < 0)
            return;

        foreach (var spawner in spawners)
            spawner.CurrentWave!.SkipTime(delta);

        Signals.Fire(new WaveTimeSkipped(delta));
    }
}
