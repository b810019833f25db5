/*
 * Turns an outfit into its save record and back. SetSaveData only keeps the record;
 * LoadDeserializedItems later links each saved slot to an inventory item by instance ID.
 */
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Save;

namespace Moxtel.Holdrum.Equipments;

// An outfit is restored in two steps, because its items exist only once the inventory has been restored too.
public sealed partial class Outfit
{
    private OutfitSaveData? saveData;

    /// <summary>
    /// This reads the live slots and not the kept record, so a restored outfit reports empty item
    /// IDs until LoadDeserializedItems has run.
    /// </summary>
    public OutfitSaveData GetSaveData() => new() { ID = ID, SlotsData = [.. Slots.Select(RecordOf)] };

    public void SetSaveData(OutfitSaveData data) => saveData = data;

    public void LoadDeserializedItems(Inventory inventory)
    {
        if (saveData == null)
            return;

        // Link sets the slots directly, so no EquippedEvent is raised, and the effects are merged
        // once after the last slot.
        foreach (var saved in saveData.SlotsData)
            Link(saved, inventory);
        UpdateEffects();
    }

    private static SlotSaveData RecordOf(OutfitSlot slot) =>
        new() { SlotTypeID = slot.Type.ID, ItemInstanceID = slot.Item?.InstanceID ?? "" };

    private void Link(SlotSaveData saved, Inventory inventory)
    {
        if (GetSlotByTypeID(saved.SlotTypeID) is not { } slot)
        {
            Logger.Error($"There is no slot with type ID: {saved.SlotTypeID} in the current setup, entry skipped");
            return;
        }

        if (string.IsNullOrEmpty(saved.ItemInstanceID))
            return;

        if (inventory.GetItemByInstanceID(saved.ItemInstanceID) is { } item)
            slot.Item = item;
        else
            Logger.Error($"inventory does not have an item with this ID: {saved.ItemInstanceID}, entry skipped");
    }
}
