using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Equipments;

/// <summary>An item that fits one kind of slot.</summary>
public interface IEquippableComponent
{
    SlotType SlotType { get; }
}

/// <inheritdoc cref="IEquippableComponent"/>
public sealed class EquippableComponent(SlotType slotType) : AItemComponent, IEquippableComponent
{
    public SlotType SlotType => slotType;
}
