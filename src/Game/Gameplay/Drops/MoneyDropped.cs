namespace Moxtel.Bastivo.Flow;

/// <summary>Loot has landed at a place in the world. The backpack receives it a little later.</summary>
public sealed record MoneyDropped(Money Money, Vector3 Position);
