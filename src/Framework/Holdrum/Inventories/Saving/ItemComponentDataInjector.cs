/*
 * Links records, whose class is known only at run time, to the typed save methods of the
 * components. The untyped base lets injectors for different record classes share one list, and the
 * generic subclass recovers the type by pattern matching. A caller finds the injector with
 * CanWorkWith, then extracts a record or picks one from a list and injects it.
 */
using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Inventories;

/// <summary>Passes the records of one class to and from the components that are saved in it.</summary>
public abstract class ItemComponentDataInjector
{
    public abstract bool CanWorkWith(IItemComponent? component);

    public abstract bool TryInject(IItemComponentData? record, IItemComponent component);

    public abstract IItemComponentData? GetSaveToInject(IReadOnlyList<IItemComponentData> records);

    public abstract IItemComponentData? ExtractSave(IItemComponent component);
}

/// <summary>The injector for the record class <typeparamref name="T"/>.</summary>
public sealed class ItemComponentDataInjector<T> : ItemComponentDataInjector where T : class, IItemComponentData, new()
{
    public override bool CanWorkWith(IItemComponent? component) => component is AItemComponentSerializable<T>;

    public override bool TryInject(IItemComponentData? record, IItemComponent component)
    {
        // Null fails the pattern too, so a missing record ends here and the component is not
        // touched.
        if (record is not T data || component is not AItemComponentSerializable<T> target)
            return false;

        target.SetSaveData(data);
        return true;
    }

    public override IItemComponentData? GetSaveToInject(IReadOnlyList<IItemComponentData> records) =>
        records.OfType<T>().FirstOrDefault();

    /// <summary>
    /// A component of another class throws here, where TryInject would return false.
    /// </summary>
    public override IItemComponentData ExtractSave(IItemComponent component) => component is AItemComponentSerializable<T> source
        ? source.GetSaveData()
        : throw new InvalidOperationException($"{component.GetType().FullName} is not IItemComponent<{typeof(T).FullName}>");
}
