using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>The game's box.</summary>
public sealed class LegendaryChest : Moxtel.LootBox.LootBox;

// What a box gives is still to be settled: for now a claim is only written down.
public sealed class GoldLoot : LootType
{
    public override void Apply(int count) => Logger.Info($"Got {count} Gold");
}

public sealed class GemsLoot : LootType
{
    public override void Apply(int count) => Logger.Info($"Got {count} Gems");
}

/// <summary>Raises counts by the player's level. Outside a running game, as in a preview, it gives its dummy value.</summary>
public sealed class LevelMagnifier : Magnifier
{
    public int DummyValue { get; init; }

    [Inject] private ILevelProvider? LevelProvider { get; set; }

    public override int Value() => LevelProvider?.CurrentLevelNumber ?? DummyValue;
}
