/*
 * Bridges typed records and services to code that holds them only as ISaveComponent and ISaveable.
 * SaveInjector keeps one closed generic injector for each record type, picks it with CanWorkWith,
 * finds the record with GetSaveToInject and passes it to TryInject; ExtractSave goes the other
 * way. An injector holds no state, so one can serve several services.
 */
namespace Moxtel.Saves.Injector;

/// <summary>Moves the records of one type in and out of a service, for callers that do not know the type.</summary>
public abstract class SaveComponentInjector
{
    public abstract bool CanWorkWith(ISaveable saveable);

    public abstract bool TryInject(ISaveComponent save, ISaveable saveable, DateTime lastSaveTime);

    public abstract ISaveComponent? GetSaveToInject(List<ISaveComponent> saves);

    public abstract ISaveComponent? ExtractSave(ISaveable saveable);
}

public sealed class SaveComponentInjector<T> : SaveComponentInjector where T : ISaveComponent
{
    public override bool CanWorkWith(ISaveable saveable) => saveable is ISaveable<T>;

    public override bool TryInject(ISaveComponent save, ISaveable saveable, DateTime lastSaveTime)
    {
        if (save is not T record || saveable is not ISaveable<T> service)
            return false;

        try
        {
            service.Deserialize(record, lastSaveTime);
            return true;
        }
        catch (Exception error)
        {
            // The error stops here and becomes false, which leads Saver to put the service into
            // its new-game state.
            Logger.Error($"Error during deserializing: {error}");
            return false;
        }
    }

    /// <summary>
    /// Null when no record is a T, which SaveInjector takes as the sign to start the service fresh.
    /// </summary>
    public override ISaveComponent? GetSaveToInject(List<ISaveComponent> saves) => saves.Find(save => save is T);

    public override ISaveComponent? ExtractSave(ISaveable saveable) => saveable is ISaveable<T> service
        ? service.Serialize()
        : throw new InvalidOperationException($"{saveable} is not ISaveable<{typeof(T).FullName}>");
}
