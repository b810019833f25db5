using Moxtel.Saves.Scheduler;

namespace Moxtel.Saves;

/// <summary>The base of every persistent service. Bind it under its interfaces, so that it is initialised and registers.</summary>
public abstract class SaveableComponent<T> : ISaveable, ISaveable<T>, IStartupService where T : ISaveComponent, new()
{
    [Inject] protected ISaveableRegistry SaveableRegistry { get; set; } = null!;
    [Inject] protected ISaveScheduler SaveScheduler { get; set; } = null!;

    public void PrepareInitial() => Deserialize(PrepareInitialSave(), Clock.UtcNow);

    public virtual void Initialize() => SaveableRegistry.Register(this);

    public virtual void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) { }

    public abstract T Serialize();

    public abstract void Deserialize(T save, DateTime lastSaveTime);

    /// <summary>The record of a new game.</summary>
    protected virtual T PrepareInitialSave() => new();

    /// <summary>Call after every change of state.</summary>
    protected void ScheduleSave() => SaveScheduler.ScheduleSave();
}
