/*
 * Keeps saved tallies of level starts and failures, driven by the signals that Initialize
 * subscribes to. Each signal changes the numbers in memory and then schedules a save. Serialize
 * and Deserialize carry them to and from LastAttemptSave.
 */
using Moxtel.Saves;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>How often the player has started and lost levels, over all runs.</summary>
public interface IAttemptProvider
{
    /// <summary>The starts since the last completion, of whichever levels.</summary>
    int CurrentAttempt { get; }

    int OverallStartedLevels { get; }
    int OverallFailedLevels { get; }
}

[SaveComponent("LastAttemptSave")]
public sealed class LastAttemptSave : ISaveComponent
{
    public int OverallStartedLevels { get; set; }
    public int OverallFailedLevels { get; set; }
    public int Attempt { get; set; }
}

/// <inheritdoc cref="IAttemptProvider"/>
public sealed class AttemptProvider : SaveableComponent<LastAttemptSave>, IAttemptProvider
{
    public int CurrentAttempt { get; private set; }
    public int OverallStartedLevels { get; private set; }
    public int OverallFailedLevels { get; private set; }

    [Inject] private SignalBus Signals { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        // Three starts with two failures and then a completion leave CurrentAttempt at 0,
        // OverallStartedLevels at 3 and OverallFailedLevels at 2.
        CountOn<LevelStarted>(() => (CurrentAttempt, OverallStartedLevels) = (CurrentAttempt + 1, OverallStartedLevels + 1));
        // A failure leaves CurrentAttempt alone, so the next start counts on from it.
        CountOn<LevelFailed>(() => OverallFailedLevels++);
        CountOn<LevelCompleted>(() => CurrentAttempt = 0);
    }

    public override LastAttemptSave Serialize() => new()
    {
        OverallStartedLevels = OverallStartedLevels,
        OverallFailedLevels = OverallFailedLevels,
        Attempt = CurrentAttempt,
    };

    public override void Deserialize(LastAttemptSave save, DateTime lastSaveTime)
    {
        OverallStartedLevels = save.OverallStartedLevels;
        OverallFailedLevels = save.OverallFailedLevels;
        CurrentAttempt = save.Attempt;
    }

    /// <summary>
    /// The change runs before the save is scheduled, so Serialize finds the new number whenever it
    /// is called.
    /// </summary>
    private void CountOn<TSignal>(Action change) where TSignal : class => Signals.Subscribe<TSignal>(() =>
    {
        change();
        ScheduleSave();
    });
}
