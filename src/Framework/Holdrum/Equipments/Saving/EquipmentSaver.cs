using Moxtel.Holdrum.Equipments;
using Moxtel.Saves;

namespace Moxtel.Holdrum.Save;

/// <summary>Keeps the outfits in the save, and gives them their items once the inventory is back.</summary>
public sealed class EquipmentSaver : SaveableComponent<EquipmentSaveData>
{
    [Inject] private Equipment Equipment { get; set; } = null!;

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => Equipment.LoadDeserializedItems();

    public override EquipmentSaveData Serialize() => Equipment.GetSaveData();

    public override void Deserialize(EquipmentSaveData save, DateTime lastSaveTime) => Equipment.SetSaveData(save);
}
