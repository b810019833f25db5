using Moxtel.Holdrum.Utilities;
using Moxtel.Utils;

namespace Moxtel.Holdrum.Equipments;

/// <summary>A kind of equipment slot. Saves name it by its <see cref="ID"/>, which must therefore never change.</summary>
public sealed class SlotType : Asset
{
    public required UniqueID ID { get; init; }
    public new string Name { get; init; } = "";
    public Sprite? Icon { get; init; }
    public IReadOnlyList<ISlotAccessory> Accessories { get; init; } = [];

    public T? GetAccessory<T>() where T : ISlotAccessory => FirstTypeOf.Get<T, ISlotAccessory>(Accessories);
}

/// <summary>Extra data that a game authors on a kind of slot.</summary>
public interface ISlotAccessory;

/// <summary>An example accessory: a colour for the slot.</summary>
public sealed record SampleSlotAccessory(Color Color) : ISlotAccessory;
