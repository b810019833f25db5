namespace Moxtel.Bastivo.LevelBased;

/// <summary>Ends its chain, or lets it go on, by whether this is one of the first levels, whose results are skipped.</summary>
public abstract class SkipRuleCommand(bool cancelsWhenSkippable) : LockableCommand
{
    [Inject] private LevelEndedSkipConfig EndedSkipConfig { get; set; } = null!;
    [Inject] private IAttemptProvider AttemptProvider { get; set; } = null!;

    protected override void Execute()
    {
        var skippable = AttemptProvider.OverallStartedLevels <= EndedSkipConfig.AttemptsCount;
        if (skippable == cancelsWhenSkippable)
            Cancel(showCancelLog: false);
    }
}

public sealed class CancelIfLevelEndedSkippableCommand() : SkipRuleCommand(cancelsWhenSkippable: true);

public sealed class ContinueIfLevelEndedSkippableCommand() : SkipRuleCommand(cancelsWhenSkippable: false);

/// <summary>Switching levels at home leaves the input, the camera and the windows as they are.</summary>
public sealed class CancelIfLevelSwitchingCommand : LockableCommand
{
    [Inject] private ILevelEnding LevelEnding { get; set; } = null!;

    protected override void Execute()
    {
        if (LevelEnding is LevelSwitching)
            Cancel(showCancelLog: false);
    }
}
