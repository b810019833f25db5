namespace Moxtel.Saves.Scheduler;

public enum SaveBehaviour { SaveDisabled, SaveEnabled }

/// <summary>A reason why nothing may be saved just now.</summary>
public enum SaveBlockingContext { Initial, Tutorial, Reloading, Debug }

/// <summary>The reasons that block saving. Each disabling is undone by one enabling for the same reason.</summary>
public interface ISaveContext
{
    bool IsBlocked { get; }
    IReadOnlyList<SaveBlockingContext> SaveBlockers { get; }

    void ApplyBehaviour(SaveBehaviour saveBehaviour, SaveBlockingContext context);
}

public sealed class SaveContext : ISaveContext
{
    // Blocked from the start, or services that have not been given the stored save yet would overwrite it.
    private readonly List<SaveBlockingContext> blockers = [SaveBlockingContext.Initial];

    public bool IsBlocked => blockers.Count > 0;
    public IReadOnlyList<SaveBlockingContext> SaveBlockers => blockers;

    public void ApplyBehaviour(SaveBehaviour saveBehaviour, SaveBlockingContext context)
    {
        if (saveBehaviour == SaveBehaviour.SaveDisabled)
            blockers.Add(context);
        else if (saveBehaviour == SaveBehaviour.SaveEnabled && !blockers.Remove(context))
            Logger.Error($"trying to remove {context} blocking context when it wasn't blocking!");
    }
}
