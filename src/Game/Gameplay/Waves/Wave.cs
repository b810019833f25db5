using Moxtel.Utils;

namespace Moxtel.Bastivo.Gameplay.Enemies.Waves;

/// <summary>One running wave: it waits its start delay, then calls for its enemies one by one.</summary>
public sealed class Wave(IRoutineRunner routineRunner)
{
    private Action<WaveData> spawnEnemy = null!;
    private Routine? routine;
    private float beforeStart;
    private float afterSpawn;

    public WaveData Data { get; private set; } = null!;
    public bool WaitingForStart { get; private set; }
    public bool Spawning { get; private set; }
    public bool Done { get; private set; }

    /// <summary>The seconds until the next enemy.</summary>
    public float CurrentTime => WaitingForStart ? beforeStart : afterSpawn;

    public void Setup(WaveData waveData, Action<WaveData> spawnEnemyCallback) =>
        (Data, spawnEnemy) = (waveData, spawnEnemyCallback);

    public void StartWave() => routine = routineRunner.StartRoutine(Play());

    public void SkipTime(float time)
    {
        if (WaitingForStart)
            beforeStart -= time;
        else if (Spawning)
            afterSpawn -= time;
    }

    public void CleanUp() => routine?.Stop();

    private IEnumerator<Wait> Play()
    {
        WaitingForStart = true;
        beforeStart += Data.StartDelay;
        while (beforeStart > 0)
        {
            beforeStart -= Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        (WaitingForStart, Spawning) = (false, true);
        for (var left = Data.EnemyCount; left > 0; left--)
        {
            spawnEnemy(Data);

            // Added, not set: what one wait overshoots comes off the next, so the pace is the same at any frame rate.
            if (left > 1)
                afterSpawn += Data.SpawnDelay;

            while (afterSpawn > 0)
            {
                afterSpawn -= Clock.DeltaTime;
                yield return Wait.NextFrame;
            }
        }

        (Spawning, Done) = (false, true);
    }
}
