/*
 * Pauses a chain for a frame or for a configured number of seconds. The base class locks the
 * command, waits for Pause in a routine and unlocks it, while the subclasses choose the wait.
 * Those used after a level's end take their seconds from LevelDelays.
 */
using Moxtel.Utils;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>Holds its chain for the length of one wait.</summary>
public abstract class WaitCommand : LockableCommand
{
    protected abstract Wait Pause { get; }

    [Inject] private IRoutineRunner RoutineRunner { get; set; } = null!;

    protected override void Execute() => RoutineRunner.StartRoutine(Hold());

    private IEnumerator<Wait> Hold()
    {
        Lock();
        yield return Pause;
        Unlock();
    }
}

public sealed class WaitFrameCommand : WaitCommand
{
    protected override Wait Pause => Wait.NextFrame;
}

public abstract class WaitAfterLevelEndingCommand : WaitCommand
{
    [Inject] protected LevelDelays LevelDelays { get; private set; } = null!;

    protected abstract float Seconds { get; }

    /// <summary>
    /// Computed on each read, so every run waits by the value that LevelDelays holds then.
    /// </summary>
    protected override Wait Pause => Wait.Seconds(Seconds);
}

public sealed class WaitAfterLevelCompletingCommand : WaitAfterLevelEndingCommand
{
    protected override float Seconds => LevelDelays.Complete;
}

public sealed class WaitAfterLevelFailingCommand : WaitAfterLevelEndingCommand
{
    protected override float Seconds => LevelDelays.Fail;
}

public sealed class WaitAfterLevelSwitchCommand : WaitAfterLevelEndingCommand
{
    protected override float Seconds => LevelDelays.Switch;
}
