namespace Moxtel.Bastivo.LevelBased;

/// <summary>Builds the level that the player is on, and holds the chain until it is loaded.</summary>
public sealed class PrepareCurrentLevelCommand : LockableCommand
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;

    protected override void Execute()
    {
        Lock();
        Signals.Subscribe<LevelReadyToStart>(OnLevelReady);
        LevelProvider.PrepareLevel();
        Signals.Fire(new PrepareLevel(LevelProvider.CurrentLevel));
    }

    private void OnLevelReady()
    {
        Signals.Unsubscribe<LevelReadyToStart>(OnLevelReady);
        Unlock();
    }
}
