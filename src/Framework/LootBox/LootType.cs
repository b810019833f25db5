namespace Moxtel.LootBox;

/// <summary>A kind of loot. What it gives the player is the game's to say.</summary>
public abstract class LootType : Asset
{
    public Sprite? Icon { get; init; }

    public abstract void Apply(int count);
}

/// <summary>A figure of the game that raises the counts of loots.</summary>
public abstract class Magnifier : Asset
{
    public abstract int Value();
}
