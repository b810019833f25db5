namespace Moxtel.Bastivo.LevelBased;

public sealed class RecordCurrentLevelCompletingCommand : LockableCommand
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    protected override void Execute() => LevelProvider.RecordCurrentCompleting();
}

public sealed class MoveToNextLevelCommand : LockableCommand
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    protected override void Execute() => LevelProvider.MoveToNext();
}

/// <summary>Marks the start of a level in its chain. The level's objects start themselves, on hearing the same signal.</summary>
public sealed class StartLevelCommand : LockableCommand
{
    [Inject] public IProvider<ILevelInstanceParent> LevelInstanceParent { get; private set; } = null!;

    // The frame that opens the battle's window is long anyway; settled there, what it builds is not copied in the battle.
    protected override void Execute() => Heap.Settle();
}
