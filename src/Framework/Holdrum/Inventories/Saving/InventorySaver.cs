/*
 * Carries the inventory to and from its save record. Saving takes each entry's item record and
 * adds one record for each component that the injector can save. Loading makes each item from its
 * asset id, restores its own fields, then its components, and only then fills the inventory. The
 * injector's record classes must be registered before either, or no component state is carried.
 */
using Moxtel.Holdrum.Items;
using Moxtel.Saves;

namespace Moxtel.Holdrum.Inventories;

/// <summary>Turns the inventory into its save record, and refills it from one at start-up.</summary>
public sealed class InventorySaver : SaveableComponent<InventorySaveData>
{
    [Inject] private IItemSaveInjector Injector { get; set; } = null!;
    [Inject] private Inventory Inventory { get; set; } = null!;
    [Inject] private ItemFactory ItemFactory { get; set; } = null!;

    public override InventorySaveData Serialize() => new() { EntriesData = [.. Inventory.List.Select(Snapshot)] };

    public override void Deserialize(InventorySaveData save, DateTime lastSaveTime)
    {
        // Every item is made before the first is added: a record that fails leaves a fresh inventory, not half of one.
        var restored = save.EntriesData.Select(entry => (Item: Restore(entry.ItemData), entry.Quantity)).ToList();
        foreach (var (item, quantity) in restored)
        {
            if (item != null)
                Inventory.Add(item, quantity);
        }
    }

    private InventoryEntrySaveData Snapshot(InventoryEntry entry)
    {
        var data = entry.Item.GetSaveData();
        foreach (var component in entry.Item.Components)
        {
            // A component that no injector can work with is left out of the save without a
            // message.
            if (Injector.TryGetSave(component, out var record))
                data.ComponentsData.Add(record);
        }

        return new InventoryEntrySaveData { ItemData = data, Quantity = entry.Quantity };
    }

    private Item? Restore(ItemSaveData data)
    {
        if (ItemFactory.Create(data.AssetID, data.InstanceID) is not { } item)
        {
            Logger.Error($"Fail to create item from save. AssetID:{data.AssetID}, InstanceID:{data.InstanceID}, entry skipped");
            return null;
        }

        // The factory has already set the starting state, which the saved one now overwrites; a
        // component without a record keeps its start.
        item.SetSaveData(data);
        foreach (var component in item.Components)
            Injector.TryInjectSaves(data.ComponentsData, component);
        return item;
    }
}
