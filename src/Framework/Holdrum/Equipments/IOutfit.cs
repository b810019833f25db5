using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Effects;
using Moxtel.Holdrum.Items;

namespace Moxtel.Holdrum.Equipments;

/// <summary>A set of slots and the merged effects of the items in them. It is changed through <see cref="Equipment"/>.</summary>
public interface IOutfit
{
    /// <summary>The slot, the item it held before and the item it holds now.</summary>
    event Action<OutfitSlot, Item?, Item>? EquippedEvent;

    /// <summary>The slot and the item it held.</summary>
    event Action<OutfitSlot, Item?>? UnequippedEvent;

    event Action? EffectsUpdatedEvent;

    SlotsSetup SlotsSetup { get; }

    IReadOnlyList<OutfitSlot> Slots { get; }

    EffectsBin EffectsBin { get; }

    Item? GetItemInSlot(SlotType type);

    Item? GetItemInSlot(int index);

    bool IsItemEquipped(Item item);

    bool IsSlotEmpty(SlotType type);

    /// <summary>How many slots hold an item.</summary>
    int GetEquippedSlotCount();

    OutfitSlot? GetSlotByTypeID(string id);

    bool TryGetItemEquippable(Item item, [NotNullWhen(true)] out IEquippableComponent? equippable);

    bool TryFindSlotOfType(SlotType type, [NotNullWhen(true)] out OutfitSlot? slot);

    bool TryFindSlotWithItem(Item item, [NotNullWhen(true)] out OutfitSlot? slot);

    void UpdateEffects();
}
