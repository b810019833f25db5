/*
 * Holds one item's identity, creation time and components, and reads its name, icon and
 * stackability from the shared asset. The components are kept twice, in a list of all and in a map
 * by exact class, and adding or removing one updates both. Saving and loading cover the item's own
 * fields and end in a hook for subclasses; the state of the components is left to the inventory's
 * saver.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Utils;

namespace Moxtel.Holdrum.Items;

/// <summary>One instance of an item kind, with its own identity and its own components.</summary>
public class Item(ItemAsset asset, string instanceID)
{
    /// <summary>
    /// Writing and reading share this format, and a change would make existing saves unreadable. It
    /// keeps whole seconds, so 10:15:30.750 comes back as 10:15:30. The invariant culture used with
    /// it keeps the separators from following local settings.
    /// </summary>
    private const string TimestampFormat = "MM/dd/yyyy HH:mm:ss";

    private readonly List<IItemComponent> components = [];
    private readonly OrderedDictionary<Type, IItemComponent> componentsByClass = [];

    public Item(ItemAsset asset) : this(asset, UniqueID.GetNewGuid())
    {
    }

    public string InstanceID { get; private set; } = instanceID;
    public ItemAsset Asset => asset;

    /// <summary>Local wall-clock time.</summary>
    public DateTime CreationTimestamp { get; private set; } = Clock.LocalNow;

    public IReadOnlyList<IItemComponent> Components => components;
    public string AssetID => asset.ID;
    public string Name => asset.Name;
    public Sprite? Icon => asset.Icon;
    public bool Stackable => asset.Stackable;

    public void AddComponent(IItemComponent component)
    {
        // A second component of the same class takes over the map entry, while the list keeps
        // both.
        componentsByClass[component.GetType()] = component;
        components.Add(component);
        (component as AItemComponent)?.AttachToItem(this);
    }

    public void RemoveComponent(IItemComponent component)
    {
        componentsByClass.Remove(component.GetType());
        components.Remove(component);
        (component as AItemComponent)?.RemoveFromToItem();
    }

    /// <summary>The latest component of exactly that class, else the first that is a <typeparamref name="T"/>.</summary>
    public T? GetComponent<T>() where T : class
    {
        // The keys are run-time classes, so an interface such as IGradeComponent can't match here
        // and goes on to the search below.
        if (componentsByClass.TryGetValue(typeof(T), out var exact))
            return (T)exact;

        // The map keeps the order in which classes were first added, which decides between several
        // that fit.
        foreach (var (_, component) in componentsByClass)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) != null;

    public bool HasComponent<T>() where T : class => components.Exists(static component => component is T);

    /// <summary>A new record, to which the inventory's saver adds those of the components.</summary>
    public ItemSaveData GetSaveData()
    {
        var data = new ItemSaveData
        {
            InstanceID = InstanceID,
            AssetID = AssetID,
            CreationTimestamp = CreationTimestamp.ToString(TimestampFormat, CultureInfo.InvariantCulture),
        };
        OnSerialize(data);
        return data;
    }

    public void SetSaveData(ItemSaveData data)
    {
        InstanceID = data.InstanceID;
        // Throws if the text is not in the exact format. The inventory's saver restores all items
        // before it adds one, so such a failure leaves the inventory as it was.
        CreationTimestamp = DateTime.ParseExact(data.CreationTimestamp, TimestampFormat, CultureInfo.InvariantCulture);
        OnDeserialize(data);
    }

    protected virtual void OnSerialize(ItemSaveData data)
    {
    }

    protected virtual void OnDeserialize(ItemSaveData data)
    {
    }
}
