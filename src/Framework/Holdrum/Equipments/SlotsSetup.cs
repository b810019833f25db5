namespace Moxtel.Holdrum.Equipments;

/// <summary>The slots that every outfit has, in order.</summary>
public sealed class SlotsSetup : Asset
{
    public IReadOnlyList<SlotType> SlotTypes { get; init; } = [];
}
