namespace Moxtel.Shop;

/// <summary>
/// Starts purchases, in the item's current currency unless another is named. Naming one that the item has no pricing in
/// is an <see cref="ArgumentException"/>. Where no buyer is found, nothing can be bought and nothing starts.
/// </summary>
public interface IShop
{
    void Buy(ShopItem shopItem, TransactionInfo? transactionInfo = null);

    bool CanBuy(ShopItem shopItem);

    IBuyer? BuyerFor(ShopItem shopItem);

    IBuyer? BuyerFor(Currency? currency);

    /// <summary>The buyer of exactly this class.</summary>
    T? BuyerOfType<T>() where T : class, IBuyer;

    void Buy<T>(ShopItem shopItem, TransactionInfo? transactionInfo = null) where T : Currency;

    bool CanBuy<T>(ShopItem shopItem) where T : Currency;

    IBuyer? BuyerFor<T>() where T : Currency;

    bool BuyingAvailableForCurrency<T>(ShopItem shopItem) where T : Currency;

    void Buy(ShopItem shopItem, Currency currency, TransactionInfo? transactionInfo);

    bool CanBuy(ShopItem shopItem, Currency currency);

    bool BuyingAvailableForCurrency(ShopItem shopItem, Currency currency);
}
