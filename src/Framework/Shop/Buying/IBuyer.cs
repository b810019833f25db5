namespace Moxtel.Shop;

/// <summary>Takes payment in one currency.</summary>
public interface IBuyer
{
    bool IsInitialized { get; }

    /// <summary>Called during start-up, once the currencies are loaded.</summary>
    void InitExternal();

    void StartBuying(ShopItem shopItem, TransactionInfo? transactionInfo);

    bool CanBuy(ShopItem item);

    bool AcceptCurrency(Currency? currency);

    bool AcceptCurrency<T>() where T : Currency;
}
