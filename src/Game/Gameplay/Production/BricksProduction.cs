/*
 * Pays bricks into the backpack over time while a level runs. A level start empties the backpack,
 * grants a starting sum and launches a routine that adds rate times frame time to a running
 * fraction, then pays out its whole part. Skipped wave time is added to that same fraction, so the
 * routine's next pass pays it. The level's end stops the routine.
 */
using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Utils;

namespace Moxtel.Bastivo.Gameplay.Production;

/// <summary>The steady income of bricks while a level runs.</summary>
public interface IBricksProduction
{
    /// <summary>Every frame of a running level, with the progress toward the next brick, from 0 to 1.</summary>
    event Action<float>? OnProgressEvent;

    /// <summary>Bricks per second.</summary>
    float Rate { get; }
}

/// <inheritdoc cref="IBricksProduction"/>
public sealed class BricksProduction : IBricksProduction, IStartupService, IDisposable
{
    /// <summary>
    /// A first tower priced at 10 gives a start of 7 bricks; a price of 3 or less, or no tower at
    /// all, gives 0.
    /// </summary>
    private const int BricksShortOfFirstTower = 3;

    private Routine? routine;
    private float brickInProgress;

    public event Action<float>? OnProgressEvent;

    public float Rate => Shop.CurrentStats.PerSecond;

    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private IBricksProductionShop Shop { get; set; } = null!;
    [Inject] private IRoutineRunner RoutineRunner { get; set; } = null!;
    [Inject] private ITowerShop TowerShop { get; set; } = null!;

    public void Initialize()
    {
        Signals.Subscribe<LevelStarted>(OnLevelStarted);
        Signals.Subscribe<ILevelEnding>(OnLevelEnded);
        Signals.Subscribe<WaveTimeSkipped>(OnWaveTimeSkipped);
    }

    public void Dispose()
    {
        Signals.Unsubscribe<LevelStarted>(OnLevelStarted);
        Signals.Unsubscribe<ILevelEnding>(OnLevelEnded);
        Signals.Unsubscribe<WaveTimeSkipped>(OnWaveTimeSkipped);
    }

    private void OnLevelStarted()
    {
        // Stopped before a new one starts, since two running routines would both feed the same
        // fraction and double the income.
        routine?.Stop();
        Backpack.Clear();
        var firstTowerPrice = TowerShop.AvailableTowers.Values.FirstOrDefault()?.BuildPrice ?? 0;
        Backpack.Add(Math.Max(0, firstTowerPrice - BricksShortOfFirstTower).Of<Bricks>());
        routine = RoutineRunner.StartRoutine(Produce());
    }

    private void OnLevelEnded() => routine?.Stop();

    // A quick player loses nothing: the skipped seconds still produce.
    private void OnWaveTimeSkipped(WaveTimeSkipped signal) => brickInProgress += Rate * signal.Time;

    private IEnumerator<Wait> Produce()
    {
        brickInProgress = 0;
        while (true)
        {
            brickInProgress += Rate * Clock.DeltaTime;
            var floored = MathF.Floor(brickInProgress);
            // Reported before the payout, so listeners see a full 1 in the frame that completes a
            // brick. After a skip the value can be 4.5: this reports 1, 4 bricks are paid and 0.5
            // stays.
            OnProgressEvent?.Invoke(Maths.Clamp01(brickInProgress));
            if (floored >= 1)
            {
                Backpack.Add(floored.Of<Bricks>());
                brickInProgress -= floored;
            }

            yield return Wait.NextFrame;
        }
    }
}
