namespace Moxtel.LootBox;

/// <summary>Asks for a box to be given, for free or for a rewarded ad.</summary>
public sealed class ReceiveLootBox(LootBox lootBox, bool forRewarded)
{
    public readonly LootBox LootBox = lootBox;

    public bool ForRewarded { get; } = forRewarded;
}
