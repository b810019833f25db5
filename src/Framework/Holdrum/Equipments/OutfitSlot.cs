using Moxtel.Holdrum.Items;

namespace Moxtel.Holdrum.Equipments;

/// <summary>A place in an outfit for one item.</summary>
public sealed class OutfitSlot(SlotType type)
{
    public SlotType Type { get; set; } = type;
    public Item? Item { get; set; }

    public bool Empty => Item == null;
}
