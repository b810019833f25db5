/*
 * Keeps the player's outfits and controls which items go into them. Calls by id look up an Outfit,
 * which does the slot work, and then schedule a save; Equip first searches all the outfits, so an
 * item already in use is refused. Initialize ties the outfits to the inventory's removal event.
 * Restoring takes two calls in order: SetSaveData rebuilds the outfits with empty slots, and
 * LoadDeserializedItems fills them once the inventory holds its items.
 */
using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Save;
using Moxtel.Saves.Scheduler;

namespace Moxtel.Holdrum.Equipments;

/// <summary>The player's outfits, by id. Every change asks for a save; an item that leaves the inventory is unequipped.</summary>
public sealed class Equipment : IStartupService
{
    public const string NoOutfitText = "There is no outfit for this id";
    public const string EquippedElsewhereText = "This item is already equipped on another outfit";
    public const string AlreadyEquippedText = "This item is already equipped on this outfit";
    public const string IDTakenText = "Outfit ID is already taken";

    private readonly OrderedDictionary<string, Outfit> outfitsDictionary = [];

    /// <summary>In order of addition.</summary>
    public IReadOnlyList<IOutfit> Outfits => outfitsDictionary.Values;

    [Inject] private Inventory Inventory { get; set; } = null!;
    [Inject] private SlotsSetup SlotsSetup { get; set; } = null!;
    [Inject] private ISaveScheduler SaveScheduler { get; set; } = null!;

    /// <summary>
    /// Until this has run, an item that leaves the inventory stays in its slot.
    /// </summary>
    public void Initialize() => Inventory.ItemRemovedEvent += OnItemRemoved;

    public void AddOutfit(string id) => AddOutfitInternal(id);

    public void RemoveOutfit(string id)
    {
        // An unknown id removes nothing, yet a save is still scheduled. The items of a removed
        // outfit raise no unequip event; they become free because searches cover only the outfits
        // in this dictionary.
        outfitsDictionary.Remove(id);
        SaveScheduler.ScheduleSave();
    }

    public bool HasOutfitWithID(string id) => outfitsDictionary.ContainsKey(id);

    public Outfit GetOutfit(string id) => outfitsDictionary.GetValueOrDefault(id) ?? throw new KeyNotFoundException(NoOutfitText);

    public bool TryGetOutfit(string id, [NotNullWhen(true)] out IOutfit? outfit)
    {
        outfit = outfitsDictionary.GetValueOrDefault(id);
        return outfit != null;
    }

    public void Equip(string id, Item item) => EquipIfFree(id, item, outfit => outfit.Equip(item));

    public void Equip(string id, OutfitSlot slot, Item item) => EquipIfFree(id, item, outfit => outfit.Equip(slot, item));

    public void Unequip(string id, Item item) => Change(GetOutfit(id), outfit => outfit.Unequip(item));

    public void Unequip(string id, SlotType type) => Change(GetOutfit(id), outfit => outfit.Unequip(type));

    public void Unequip(string id, OutfitSlot slot) => Change(GetOutfit(id), outfit => outfit.Unequip(slot));

    /// <summary>Moves the item between two outfits. A third outfit that holds it keeps it.</summary>
    public void Reequip(string idFrom, string idTo, Item item)
    {
        var (from, to) = (GetOutfit(idFrom), GetOutfit(idTo));
        // Looked up first, so that an item which fits no slot stays where it is.
        var target = to.SlotFor(item);
        if (from.TryFindSlotWithItem(item, out var source))
            from.Unequip(source);

        // This goes straight to the outfit and not through EquipIfFree, so the item is equipped
        // even if the source outfit did not hold it. An item already in the target slot is
        // displaced.
        to.Equip(target, item);
        SaveScheduler.ScheduleSave();
    }

    public bool IsItemEquipped(Item item, [NotNullWhen(true)] out IOutfit? outfit, [NotNullWhen(true)] out OutfitSlot? slot)
    {
        // An out argument must match its parameter's type exactly, so the Outfit is received in a
        // local and then handed on as an IOutfit.
        var found = IsItemEquippedInternal(item, out var holder, out slot);
        outfit = holder;
        return found;
    }

    public bool IsItemEquippedInternal(
        Item item, [NotNullWhen(true)] out Outfit? outfit, [NotNullWhen(true)] out OutfitSlot? slot)
    {
        slot = null;
        outfit = outfitsDictionary.Values.FirstOrDefault(each => each.IsItemEquipped(item));
        return outfit != null && outfit.TryFindSlotWithItem(item, out slot);
    }

    public EquipmentSaveData GetSaveData() =>
        new() { OutfitsData = [.. outfitsDictionary.Values.Select(each => each.GetSaveData())] };

    /// <summary>Adds the saved outfits, still empty: all of them, or none if the record is faulty.</summary>
    public void SetSaveData(EquipmentSaveData data)
    {
        var before = outfitsDictionary.Count;
        try
        {
            foreach (var saved in data.OutfitsData)
                AddOutfitInternal(saved.ID).SetSaveData(saved);
        }
        catch
        {
            // New outfits go to the end, so cutting back to the old count removes just those. With
            // 1 outfit before and a failure after 2 were added, the count is 3 and RemoveAt(1)
            // runs twice.
            while (outfitsDictionary.Count > before)
                outfitsDictionary.RemoveAt(before);
            throw;
        }
    }

    /// <summary>Fills the restored outfits from the restored inventory.</summary>
    public void LoadDeserializedItems()
    {
        foreach (var outfit in outfitsDictionary.Values)
            outfit.LoadDeserializedItems(Inventory);
    }

    private Outfit AddOutfitInternal(string id) => AddOutfitInternal(id, SlotsSetup);

    private Outfit AddOutfitInternal(string id, SlotsSetup setup)
    {
        var outfit = new Outfit(id, setup);
        // A taken id leaves the existing outfit in place and throws before a save is scheduled. In
        // SetSaveData this is how a repeated id makes the whole record fail.
        if (!outfitsDictionary.TryAdd(id, outfit))
            throw new ArgumentException(IDTakenText);

        SaveScheduler.ScheduleSave();
        return outfit;
    }

    private void EquipIfFree(string id, Item item, Action<Outfit> equip)
    {
        var outfit = GetOutfit(id);
        // The explicit "this" is needed: the one-argument form is an extension member, which a
        // bare call would not find. It is true for a holder in any outfit, not just this one.
        if (this.IsItemEquipped(item))
            Logger.Warning(AlreadyEquippedText);
        else
            Change(outfit, equip);
    }

    private void OnItemRemoved(Item item)
    {
        if (IsItemEquippedInternal(item, out var holder, out var slot))
            Change(holder, outfit => outfit.Unequip(slot));
    }

    private void Change(Outfit outfit, Action<Outfit> change)
    {
        // The save comes after the change, so a change that throws schedules none.
        change(outfit);
        SaveScheduler.ScheduleSave();
    }
}
