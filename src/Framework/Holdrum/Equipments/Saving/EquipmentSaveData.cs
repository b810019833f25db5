using Moxtel.Saves;

namespace Moxtel.Holdrum.Save;

/// <summary>The saved outfits. Their items are saved with the inventory, and only named here.</summary>
[SaveComponent("EquipmentSave")]
public sealed class EquipmentSaveData : ISaveComponent
{
    public List<OutfitSaveData> OutfitsData { get; set; } = [];
}

/// <summary>One saved outfit, with its slots in order.</summary>
public sealed class OutfitSaveData
{
    public string ID { get; set; } = "";
    public List<SlotSaveData> SlotsData { get; set; } = [];
}

/// <summary>One saved slot. An empty slot has the empty text for its item.</summary>
public sealed class SlotSaveData
{
    public string SlotTypeID { get; set; } = "";
    public string? ItemInstanceID { get; set; }
}
