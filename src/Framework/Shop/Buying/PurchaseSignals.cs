namespace Moxtel.Shop;

/// <summary>The end of a purchase. Without a currency of its own it names the item's current one.</summary>
public abstract class PurchaseSignal(ShopItem item, Currency? currency)
{
    public ShopItem Item { get; } = item;
    public Currency? Currency { get; } = currency ?? item.CurrentCurrency;
}

public sealed class ItemBoughtSucceeded(ShopItem item, Currency? currency = null) : PurchaseSignal(item, currency);

public sealed class ItemBoughtFailed(ShopItem item, Currency? currency = null) : PurchaseSignal(item, currency);
