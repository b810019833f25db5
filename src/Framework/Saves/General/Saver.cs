/*
 * Carries loaded state out to the registered services and gathers their records for a snapshot. A
 * new game only gets PrepareInitial on each service, while a stored save goes through Restore in
 * two passes: records first, then OnPostLoad. Restoring and snapshots rely on SaveInjector to
 * match a service with its record type, so AutoRegisterSaves has to run before them.
 */
using System.Runtime.ExceptionServices;
using Moxtel.Saves.Data;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.Injector;

namespace Moxtel.Saves.General;

/// <summary>Hands a save to all persistent services, and takes a snapshot of them.</summary>
public interface ISaver
{
    /// <summary>A service that fails on a stored save costs the others nothing: its error is thrown once all are served.</summary>
    void LoadFromSaves(SaveData saveData);

    SaveData CreateSave();
}

public sealed class Saver : ISaver
{
    [Inject] private ISaveableRegistry SaveableRegistry { get; set; } = null!;
    [Inject] private ISaveInjector SaveInjector { get; set; } = null!;

    public void LoadFromSaves(SaveData saveData)
    {
        List<ISaveable> services = [.. SaveableRegistry.Saveables];
        if (saveData.IsInitial)
            services.ForEach(service => service.PrepareInitial());
        else
            Restore(services, saveData.Result!);
    }

    public SaveData CreateSave() => new LocalSaveData(
        new SaveModel(new SerializationHeader(Clock.UtcNow), [.. SaveableRegistry.Saveables.Select(SaveInjector.GetSave)]));

    private void Restore(List<ISaveable> services, SaveModel save)
    {
        List<Exception> failures = [];
        ForEachService(service =>
        {
            if (SaveInjector.TryInjectSaves(save.Components, service, save.TimeStamp))
                return;

            // The failure is listed before the fallback runs, so if PrepareInitial throws as well,
            // both errors are kept.
            failures.Add(new InvalidOperationException($"Could not insert into {service}"));
            service.PrepareInitial();
        });

        // The second pass starts once all services have been through the first, so OnPostLoad can
        // look at other services. It also reaches those that failed.
        var timeSinceSave = Clock.UtcNow - save.TimeStamp;
        ForEachService(service => service.OnPostLoad(timeSinceSave, Clock.UtcNow));

        // A lone failure keeps its own type and stack; two or more are wrapped together.
        if (failures.Count > 0)
            ExceptionDispatchInfo.Throw(failures is [var only] ? only : new AggregateException(failures));

        void ForEachService(Action<ISaveable> serve)
        {
            foreach (var service in services)
            {
                try
                {
                    serve(service);
                }
                catch (Exception error)
                {
                    failures.Add(error);
                }
            }
        }
    }
}
