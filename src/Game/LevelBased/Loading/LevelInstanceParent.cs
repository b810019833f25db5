namespace Moxtel.Bastivo.LevelBased;

/// <summary>Holds the one loaded level.</summary>
public interface ILevelInstanceParent
{
    LevelArea? Level { get; }

    /// <summary>Replaces the loaded level. Of overlapping calls, the newest wins.</summary>
    Task SetLevel(LevelConfig? levelConfig);

    Task TryCleanUp();
}

/// <summary>A level parent for one kind of level.</summary>
public abstract class LevelInstanceParent<T> : MonoProvided<LevelInstanceParent<T>, ILevelInstanceParent>, ILevelInstanceParent
    where T : LevelConfig
{
    public LevelArea? Level
    {
        get => field is { IsAlive: true } ? field : null;
        protected set;
    }

    public abstract Task TryCleanUp();

    Task ILevelInstanceParent.SetLevel(LevelConfig? levelConfig) => SetLevel(levelConfig as T);

    /// <param name="config">None for a config of another kind.</param>
    protected abstract Task SetLevel(T? config);

    protected T Required(T? config) => config ?? throw new InvalidOperationException($"{this} can load only a {typeof(T).Name}.");
}
