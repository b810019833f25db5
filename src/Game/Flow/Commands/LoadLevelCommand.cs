namespace Moxtel.Bastivo.LevelBased;

/// <summary>Loads the level and announces it. One that fails to load gives way to the level before it, so play goes on.</summary>
public sealed class LoadLevelCommand : LockableCommand
{
    [Inject] private PrepareLevel PrepareLevel { get; set; } = null!;
    [Inject] private IProvider<ILevelInstanceParent> LevelInstanceParent { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;

    protected override void Execute()
    {
        Lock();
        Load(PrepareLevel.Level).Detach();
    }

    private async Task Load(Level level)
    {
        while (!await TryLoad(level) && level.LevelNumber > 1)
        {
            LevelProvider.MoveTo(level.LevelNumber - 1);
            LevelProvider.PrepareLevel();
            level = LevelProvider.CurrentLevel;
        }

        // In the frame that built the level, which is long anyway, rather than in the first seconds of its battle.
        Heap.Settle();
        Signals.Fire(new LevelReadyToStart(level));
        Unlock();
    }

    private async Task<bool> TryLoad(Level level)
    {
        try
        {
            var parent = LevelInstanceParent.Instance ?? throw new InvalidOperationException("The scene has no level parent.");
            await parent.SetLevel(level.LevelConfig);
            return true;
        }
        catch (Exception error)
        {
            // As a line rather than an exception, which would make the host quit over a broken file.
            Logger.Error($"Level {level.LevelNumber} could not be loaded: {error.Message}");
            return false;
        }
    }
}
