namespace Moxtel.Bastivo.LevelBased;

/// <summary>Where in its life the level is, by the last signal of the level flow.</summary>
public interface ILevelStateProvider
{
    /// <summary>With the previous and the new state.</summary>
    event Action<LevelState, LevelState>? LevelStateChanged;

    LevelState CurrentState { get; }
}

/// <inheritdoc cref="ILevelStateProvider"/>
public sealed class LevelStateProvider : ILevelStateProvider, IStartupService
{
    private Level? readyLevel;

    public event Action<LevelState, LevelState>? LevelStateChanged;

    public LevelState CurrentState { get; private set; } = LevelState.None;
    public LevelState PreviousState { get; private set; } = LevelState.None;

    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public void Initialize()
    {
        Signals.Subscribe<PrepareLevel>(OnPrepareLevel);
        Signals.Subscribe<LevelReadyToStart>(OnLevelReady);
        Signals.Subscribe<LevelStarted>(() => Enter(LevelState.Started));
        Signals.Subscribe<LevelCompleting>(() => Enter(LevelState.Completing));
        Signals.Subscribe<LevelFailing>(() => Enter(LevelState.Failing));
        Signals.Subscribe<LevelCompleted>(() => Enter(LevelState.Completed));
        Signals.Subscribe<LevelFailed>(() => Enter(LevelState.Failed));
    }

    // A template level is loaded by its chain, and announced as ready, before this hears that it is being prepared.
    private void OnPrepareLevel()
    {
        if (!ReferenceEquals(readyLevel, LevelProvider.CurrentLevel))
            Enter(LevelState.Preparing);
    }

    private void OnLevelReady(LevelReadyToStart signal)
    {
        readyLevel = signal.Level;
        Enter(LevelState.Prepared);
    }

    private void Enter(LevelState state)
    {
        (PreviousState, CurrentState) = (CurrentState, state);
        if (PreviousState != state)
            LevelStateChanged?.Invoke(PreviousState, state);
    }
}
