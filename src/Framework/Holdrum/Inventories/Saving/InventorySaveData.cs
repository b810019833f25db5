using Moxtel.Holdrum.Items;
using Moxtel.Saves;

namespace Moxtel.Holdrum.Inventories;

/// <summary>The inventory as it is saved. The names and order of the members are the file's.</summary>
[SaveComponent("InventorySave")]
public sealed class InventorySaveData : ISaveComponent
{
    public List<InventoryEntrySaveData> EntriesData { get; set; } = [];
}

/// <summary>One entry of the inventory as it is saved.</summary>
public sealed class InventoryEntrySaveData
{
    public ItemSaveData ItemData { get; set; } = new();
    public int Quantity { get; set; }
}
