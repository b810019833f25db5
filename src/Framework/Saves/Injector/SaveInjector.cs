/*
 * Finds the injector that knows a service's record type and moves the record through it.
 * AutoRegisterSaves fills the injectors list by reflection from the types given to the
 * constructor; restoring and snapshots then search that list. Until it has run, InjectorFor throws
 * for any service.
 */
using System.Text;

namespace Moxtel.Saves.Injector;

/// <summary>Pairs each persistent service with the record of its type.</summary>
public interface ISaveInjector
{
    void AutoRegisterSaves();

    /// <summary>Restores the service, or starts it fresh if no record is its own. False if restoring failed.</summary>
    bool TryInjectSaves(List<ISaveComponent> saves, ISaveable saveable, DateTime lastSaveTime);

    ISaveComponent GetSave(ISaveable saveable);
}

public sealed class SaveInjector(IReadOnlyList<Type> recordTypes) : ISaveInjector
{
    private readonly List<SaveComponentInjector> injectors = [];

    public static bool HaseSaveAttributeAndIsSaveComponent(Type type) =>
        type.IsDefined(typeof(SaveComponentAttribute), inherit: true) && type.IsAssignableTo(typeof(ISaveComponent));

    public void AutoRegisterSaves()
    {
        var report = new StringBuilder("Register saves:\n");
        foreach (var type in recordTypes.Where(HaseSaveAttributeAndIsSaveComponent))
        {
            // The filter above matters here: closing the generic type over a class that is not an
            // ISaveComponent would break its constraint and throw.
            var injectorType = typeof(SaveComponentInjector<>).MakeGenericType(type);
            // A type listed twice, or a second call of this method, is logged and adds nothing.
            if (injectors.Exists(injectorType.IsInstanceOfType))
            {
                Logger.Error($"trying to add duplicate injector: {type.FullName}, ignoring");
                continue;
            }

            injectors.Add((SaveComponentInjector)Activator.CreateInstance(injectorType)!);
            report.Append(type.FullName).Append(" save are successfully registered\n");
        }

        Logger.Info(report.ToString());
    }

    public bool TryInjectSaves(List<ISaveComponent> saves, ISaveable saveable, DateTime lastSaveTime)
    {
        var injector = InjectorFor(saveable);
        if (injector.GetSaveToInject(saves) is { } record)
            return injector.TryInject(record, saveable, lastSaveTime);

        // A save may simply have no record for this service, so that counts as success and not as
        // a failed restore.
        saveable.PrepareInitial();
        return true;
    }

    public ISaveComponent GetSave(ISaveable saveable) =>
        InjectorFor(saveable).ExtractSave(saveable) ?? throw new InvalidOperationException($"Null came from {saveable}");

    /// <summary>
    /// The first match in registration order wins, so a service that implements ISaveable for two
    /// record types is saved and restored with just one.
    /// </summary>
    private SaveComponentInjector InjectorFor(ISaveable saveable) =>
        injectors.Find(injector => injector.CanWorkWith(saveable))
        ?? throw new InvalidOperationException(
            $"No save injector found for type {saveable} - probably, you forget to register type");
}
