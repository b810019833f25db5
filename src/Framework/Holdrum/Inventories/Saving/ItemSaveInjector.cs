/*
 * Finds the typed injector for a component of any class and moves the component's state through
 * it. RegisterSaves has to run first, as it fills the list that the other calls search. Until then
 * the Try methods return false and GetSave throws.
 */
using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Inventories;

/// <summary>Passes records to and from item components, whatever their class.</summary>
public interface IItemSaveInjector
{
    /// <summary>False if none of the records is the component's, which then keeps its state.</summary>
    bool TryInjectSaves(IReadOnlyList<IItemComponentData> records, IItemComponent component);

    IItemComponentData GetSave(IItemComponent component);

    bool TryGetSave(IItemComponent component, [NotNullWhen(true)] out IItemComponentData? record);

    void RegisterSaves();
}

/// <summary>Keeps one injector for each of the given record classes.</summary>
public sealed class ItemSaveInjector(IReadOnlyList<Type> recordClasses) : IItemSaveInjector
{
    private readonly List<ItemComponentDataInjector> injectors = [];

    /// <summary>
    /// If the list holds no record of the right class, GetSaveToInject gives null, which TryInject
    /// turns into false.
    /// </summary>
    public bool TryInjectSaves(IReadOnlyList<IItemComponentData> records, IItemComponent component) =>
        InjectorFor(component) is { } injector && injector.TryInject(injector.GetSaveToInject(records), component);

    public IItemComponentData GetSave(IItemComponent component)
    {
        var name = component.GetType().FullName;
        var injector = InjectorFor(component) ?? throw new InvalidOperationException(
            $"No save injector found for type {name} - probably, you forget to register type");
        return injector.ExtractSave(component) ?? throw new InvalidOperationException($"Null came from {name}");
    }

    /// <summary>
    /// The assignment is also the test: without an injector the record becomes null and the result
    /// false.
    /// </summary>
    public bool TryGetSave(IItemComponent component, [NotNullWhen(true)] out IItemComponentData? record) =>
        (record = InjectorFor(component)?.ExtractSave(component)) != null;

    public void RegisterSaves()
    {
        foreach (var recordClass in recordClasses)
        {
            // Closes the generic injector over a class known only at run time. MakeGenericType
            // throws if that class breaks the constraints on T, such as the parameterless
            // constructor.
            var injectorClass = typeof(ItemComponentDataInjector<>).MakeGenericType(recordClass);
            // A class listed twice, or a second call of this method, is logged and adds nothing.
            if (injectors.Exists(injectorClass.IsInstanceOfType))
                Logger.Error($"trying to add duplicate injector: {recordClass.FullName}, ignoring");
            else
                injectors.Add((ItemComponentDataInjector)Activator.CreateInstance(injectorClass)!);
        }
    }

    /// <summary>
    /// A component can derive from AItemComponentSerializable for only one T, so at most one
    /// injector fits.
    /// </summary>
    private ItemComponentDataInjector? InjectorFor(IItemComponent component) =>
        injectors.Find(injector => injector.CanWorkWith(component));
}
