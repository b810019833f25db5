/*
 * Drives two stopwatches: one runs from startup, the other restarts with each started level and
 * stops when that level begins to end.
 */
namespace Moxtel.Bastivo.LevelBased;

/// <summary>The time spent in the current level, and since the game was started.</summary>
public interface ITimeCounterService
{
    ITimeCounter LevelTimeCounter { get; set; }
    ITimeCounter TotalTimeCounter { get; set; }
}

/// <inheritdoc cref="ITimeCounterService"/>
public sealed class TimeCounterService : ITimeCounterService, IStartupService
{
    [Inject] public ITimeCounter LevelTimeCounter { get; set; } = null!;
    [Inject] public ITimeCounter TotalTimeCounter { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;

    public void Initialize()
    {
        TotalTimeCounter.Initialize();
        // Initialize also lifts the pause left by the previous ending. The property is read when
        // the signal comes, so a replaced counter is used.
        Signals.Subscribe<LevelStarted>(() => LevelTimeCounter.Initialize());
        Signals.Subscribe<ILevelEnding>(() => LevelTimeCounter.Pause());
    }
}
