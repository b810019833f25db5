using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Items;

namespace Moxtel.Holdrum.Equipments;

/// <summary>Something that stands for an outfit, such as the character who wears it.</summary>
public interface IOutfitKey
{
    string ID { get; }
}

/// <summary>The equipment's operations by key instead of by id, and shorter forms of its search.</summary>
public static class EquipmentExtensions
{
    extension(Equipment equipment)
    {
        public void AddOutfit(IOutfitKey key) => equipment.AddOutfit(key.ID);

        public void RemoveOutfit(IOutfitKey key) => equipment.RemoveOutfit(key.ID);

        public void Equip(IOutfitKey key, Item item) => equipment.Equip(key.ID, item);

        public void Equip(IOutfitKey key, OutfitSlot slot, Item item) => equipment.Equip(key.ID, slot, item);

        public void Unequip(IOutfitKey key, Item item) => equipment.Unequip(key.ID, item);

        public void Unequip(IOutfitKey key, SlotType type) => equipment.Unequip(key.ID, type);

        public void Unequip(IOutfitKey key, OutfitSlot slot) => equipment.Unequip(key.ID, slot);

        public void Reequip(IOutfitKey from, IOutfitKey to, Item item) => equipment.Reequip(from.ID, to.ID, item);

        public bool IsItemEquipped(Item item) => equipment.IsItemEquipped(item, out _, out _);

        public bool IsItemEquipped(Item item, [NotNullWhen(true)] out IOutfit? outfit) =>
            equipment.IsItemEquipped(item, out outfit, out _);
    }
}
