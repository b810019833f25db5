namespace Moxtel.Shop;

/// <summary>Hands each purchase to the first buyer that accepts its currency.</summary>
public sealed class Shop(IReadOnlyList<IBuyer> buyers) : IShop
{
    public void Buy(ShopItem shopItem, TransactionInfo? transactionInfo = null) =>
        BuyerFor(shopItem)?.StartBuying(shopItem, transactionInfo);

    public bool CanBuy(ShopItem shopItem) => BuyerFor(shopItem)?.CanBuy(shopItem) == true;

    // A buyer whose currency is not loaded accepts none, and must not be handed an item that is sold out.
    public IBuyer? BuyerFor(ShopItem shopItem) => shopItem.CurrentCurrency is { } currency ? BuyerFor(currency) : null;

    public IBuyer? BuyerFor(Currency? currency) => buyers.FirstOrDefault(buyer => buyer.AcceptCurrency(currency));

    public T? BuyerOfType<T>() where T : class, IBuyer => (T?)buyers.FirstOrDefault(buyer => buyer.GetType() == typeof(T));

    public void Buy<T>(ShopItem shopItem, TransactionInfo? transactionInfo = null) where T : Currency =>
        CheckedBuyer<T>(shopItem)?.StartBuying(shopItem, transactionInfo);

    public bool CanBuy<T>(ShopItem shopItem) where T : Currency => CheckedBuyer<T>(shopItem)?.CanBuy(shopItem) == true;

    public IBuyer? BuyerFor<T>() where T : Currency => buyers.FirstOrDefault(buyer => buyer.AcceptCurrency<T>());

    public bool BuyingAvailableForCurrency<T>(ShopItem shopItem) where T : Currency => shopItem.PricingFor<T>().Available;

    public void Buy(ShopItem shopItem, Currency currency, TransactionInfo? transactionInfo) =>
        CheckedBuyer(shopItem, currency)?.StartBuying(shopItem, transactionInfo);

    public bool CanBuy(ShopItem shopItem, Currency currency) => CheckedBuyer(shopItem, currency)?.CanBuy(shopItem) == true;

    public bool BuyingAvailableForCurrency(ShopItem shopItem, Currency currency) => shopItem.PricingFor(currency).Available;

    private IBuyer? CheckedBuyer(ShopItem shopItem, Currency currency) => BuyerFor(shopItem.PricingFor(currency).Currency);

    private IBuyer? CheckedBuyer<T>(ShopItem shopItem) where T : Currency
    {
        _ = shopItem.PricingFor<T>();
        return BuyerFor<T>();
    }
}
