/*
 * Holds one outfit's slots and keeps the merged effects in step with the items in them. The public
 * calls resolve an item or a slot type to a slot, then pass it to EquipInternal or
 * UnequipInternal. Both change the slot, rebuild the effects and then raise their event. Whether
 * an item is already held elsewhere is not checked here but by Equipment, which also schedules the
 * saves.
 */
using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Effects;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Equipments;

/// <summary>One named outfit. A request that it cannot meet is an argument error, raised before anything changes.</summary>
public sealed partial class Outfit(string id, SlotsSetup slotsSetup) : IOutfit
{
    public const string NotEquippableText = "This is not an equippable item";
    public const string NoSuitableSlotText = "There is no suitable slot type";
    public const string NoSuchSlotText = "There is no such slot in this outfit";
    public const string SlotMismatchText = "Mismatch of slot type";
    public const string NotEquippedText = "This item is not equipped";
    public const string IndexOutOfRangeText = "Index out of range";

    public event Action<OutfitSlot, Item?, Item>? EquippedEvent;
    public event Action<OutfitSlot, Item?>? UnequippedEvent;
    public event Action? EffectsUpdatedEvent;

    public string ID => id;
    public SlotsSetup SlotsSetup { get; } = slotsSetup;
    /// <summary>
    /// There is one slot for each entry of the setup, in the same order, so a type listed twice
    /// gives two slots.
    /// </summary>
    public IReadOnlyList<OutfitSlot> Slots { get; } = LoudSlotsBySetup(slotsSetup);
    public EffectsBin EffectsBin { get; } = new();

    /// <summary>Puts the item into the first slot of its kind, in place of whatever is there.</summary>
    public void Equip(Item item) => EquipInternal(SlotFor(item), item);

    /// <summary>Puts the item into the slot, whatever its kind.</summary>
    public void Equip(OutfitSlot slot, Item item) => EquipInternal(slot, item);

    public void Unequip(Item item) =>
        UnequipInternal(TryFindSlotWithItem(item, out var slot) ? slot : throw new ArgumentException(NotEquippedText));

    public void Unequip(SlotType type) => UnequipInternal(SlotOf(type));

    public void Unequip(OutfitSlot slot) => UnequipInternal(slot);

    public Item? GetItemInSlot(SlotType type) => SlotOf(type).Item;

    public Item? GetItemInSlot(int index) => Slots[index].Item;

    public bool IsItemEquipped(Item item) => TryFindSlotWithItem(item, out _);

    public bool IsSlotEmpty(SlotType type) => SlotOf(type).Empty;

    public int GetEquippedSlotCount() => Slots.Count(slot => !slot.Empty);

    public OutfitSlot? GetSlotByTypeID(string id) => Slots.FirstOrDefault(slot => slot.Type.ID.Equals(id));

    public bool TryGetItemEquippable(Item item, [NotNullWhen(true)] out IEquippableComponent? equippable) =>
        item.TryGetComponent(out equippable);

    public bool TryFindSlotOfType(SlotType type, [NotNullWhen(true)] out OutfitSlot? slot)
    {
        slot = Slots.FirstOrDefault(each => each.Type == type);
        return slot != null;
    }

    /// <summary>
    /// The item must not be null, since null would match the first empty slot.
    /// </summary>
    public bool TryFindSlotWithItem(Item item, [NotNullWhen(true)] out OutfitSlot? slot)
    {
        slot = Slots.FirstOrDefault(each => each.Item == item);
        return slot != null;
    }

    public void UpdateEffects()
    {
        // The bin is rebuilt from nothing because a merge cannot be undone: crit chances of 0.7
        // and 0.5 are held as 1, from which neither can be taken back out.
        EffectsBin.Clear();
        List<IEffect> effects = [];
        foreach (var item in Slots.Select(slot => slot.Item).OfType<Item>())
        {
            // An item without a level or grade component counts as 0, which picks the first
            // leveling entry of grade 0 if there is one.
            var level = item.GetComponent<ILevelComponent>()?.Level ?? 0;
            var grade = item.GetComponent<IGradeComponent>()?.Grade ?? 0;
            item.GetComponent<IEffectsComponent>()?.Setup.GetEffectsLeveled(effects, level, grade);
        }

        // Effects of one class merge in slot order, so damage of 2 to 5 and 3 to 4 becomes 5 to 9,
        // while for particles the first slot wins.
        effects.ForEach(EffectsBin.AddEffect);
        EffectsUpdatedEvent?.Invoke();
    }

    /// <summary>The slot that the item goes into by its kind.</summary>
    internal OutfitSlot SlotFor(Item item)
    {
        if (!TryGetItemEquippable(item, out var equippable))
            throw new ArgumentException(NotEquippableText);

        // The first slot of the type is taken even if it is full and a later one is empty; the
        // later one is reached by naming the slot.
        return TryFindSlotOfType(equippable.SlotType, out var slot) ? slot : throw new ArgumentException(NoSuitableSlotText);
    }

    private static OutfitSlot[] LoudSlotsBySetup(SlotsSetup setup) => [.. setup.SlotTypes.Select(type => new OutfitSlot(type))];

    private OutfitSlot SlotOf(SlotType type) =>
        TryFindSlotOfType(type, out var slot) ? slot : throw new ArgumentException(NoSuchSlotText);

    /// <summary>
    /// The slot must be one of this outfit's Slots, as UpdateEffects reads only those. Effects are
    /// rebuilt before the event, so its listeners see the new totals.
    /// </summary>
    private void EquipInternal(OutfitSlot slot, Item item)
    {
        var previous = slot.Item;
        slot.Item = item;
        UpdateEffects();
        EquippedEvent?.Invoke(slot, previous, item);
    }

    /// <summary>
    /// An empty slot is accepted too: the effects are rebuilt and the event carries a null item.
    /// </summary>
    private void UnequipInternal(OutfitSlot slot)
    {
        var removed = slot.Item;
        slot.Item = null;
        UpdateEffects();
        UnequippedEvent?.Invoke(slot, removed);
    }
}
