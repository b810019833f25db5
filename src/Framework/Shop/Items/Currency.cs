namespace Moxtel.Shop;

/// <summary>One way of paying in the shop. A game derives one class for each.</summary>
public abstract class Currency : Asset
{
    public new string Name { get; init; } = "";
    public Sprite? Icon { get; init; }
    public string Description { get; init; } = "";

    /// <summary>Ask only while the item has a current pricing.</summary>
    public virtual string GetPriceTextFor(ShopItem shopItem) => $"{Name}{shopItem.CurrentPricing!.Price}";
}
