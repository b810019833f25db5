using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Items;
using Moxtel.Saves.Scheduler;

namespace Moxtel.Holdrum.Inventories;

/// <summary>An item that the player owns, and how many of it.</summary>
public sealed class InventoryEntry(Item item, int quantity)
{
    public Item Item => item;
    public int Quantity { get; internal set; } = quantity;
}

/// <summary>The items that the player owns. Those of a stackable kind share one entry. Every change asks for a save.</summary>
public sealed class Inventory
{
    private readonly List<InventoryEntry> entries = [];

    public event Action<Item, int>? ItemAddedEvent;
    public event Action<ItemAsset, int>? ItemDeductedEvent;
    public event Action<Item>? ItemRemovedEvent;

    public IReadOnlyList<InventoryEntry> List => entries;

    [Inject] private ISaveScheduler SaveScheduler { get; set; } = null!;

    public void Add(Item item, int quantity)
    {
        if (item.Stackable && TryFindEntryWithSameAsset(item.Asset, out var stack))
            stack.Quantity += quantity;
        else
            entries.Add(new InventoryEntry(item, quantity));

        SaveScheduler.ScheduleSave();
        ItemAddedEvent?.Invoke(item, quantity);
    }

    /// <summary>Takes from the first entry of the kind. False, with nothing changed, if that does not hold so many.</summary>
    public bool Deduct(ItemAsset itemAsset, int quantity)
    {
        if (quantity < 0 || !TryFindEntryWithSameAsset(itemAsset, out var entry) || quantity > entry.Quantity)
            return false;

        entry.Quantity -= quantity;
        ItemDeductedEvent?.Invoke(itemAsset, quantity);
        SaveScheduler.ScheduleSave();
        if (entry.Quantity == 0)
            RemoveEntry(entry);
        return true;
    }

    /// <summary>Removes the item's whole entry. False if it has none.</summary>
    public bool Remove(Item item) => TryFindEntryWithSameItem(item, out var entry) && RemoveEntry(entry);

    /// <summary>Raises no event, so what was equipped stays equipped.</summary>
    public void Clear()
    {
        entries.Clear();
        SaveScheduler.ScheduleSave();
    }

    public int GetItemsQuantity(Item item) => GetItemsQuantity(item.Asset);

    /// <summary>The quantity of the first entry of the kind, not the sum of them all.</summary>
    public int GetItemsQuantity(ItemAsset asset) => TryFindEntryWithSameAsset(asset, out var entry) ? entry.Quantity : 0;

    public Item? GetItemByInstanceID(string? id) => entries.Find(entry => entry.Item.InstanceID == id)?.Item;

    private bool TryFindEntryWithSameAsset(ItemAsset asset, [NotNullWhen(true)] out InventoryEntry? entry) =>
        (entry = entries.Find(held => held.Item.Asset == asset)) != null;

    private bool TryFindEntryWithSameItem(Item item, [NotNullWhen(true)] out InventoryEntry? entry) =>
        (entry = entries.Find(held => held.Item == item)) != null;

    private bool RemoveEntry(InventoryEntry entry)
    {
        // A listener to the deduction may have removed it already.
        if (!entries.Remove(entry))
            return false;

        SaveScheduler.ScheduleSave();
        ItemRemovedEvent?.Invoke(entry.Item);
        return true;
    }
}
