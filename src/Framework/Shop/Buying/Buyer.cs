namespace Moxtel.Shop;

/// <summary>The base of a game's buyers: it knows its currency, and tells the item and the game how a purchase ended.</summary>
public abstract class Buyer<TCurrency, TTransactionInfo> : IBuyer
    where TCurrency : Currency
    where TTransactionInfo : TransactionInfo
{
    public virtual bool IsInitialized { get; protected set; } = true;

    /// <summary>None before <see cref="InitExternal"/>, and when the catalogue has no such currency.</summary>
    protected TCurrency? Currency { get; private set; }

    [Inject] protected SignalBus Signals { get; private set; } = null!;
    [Inject] protected ShopCurrenciesStorage CurrenciesStorage { get; private set; } = null!;

    public void InitExternal()
    {
        IsInitialized = false;
        Currency = CurrenciesStorage.CurrencyFor<TCurrency>();
        Init();
        IsInitialized = true;
    }

    public void StartBuying(ShopItem shopItem, TransactionInfo? transactionInfo) =>
        Buy(shopItem, transactionInfo as TTransactionInfo);

    public bool AcceptCurrency(Currency? currency) => currency == Currency;

    public bool AcceptCurrency<T>() where T : Currency => AcceptCurrency(CurrenciesStorage.CurrencyFor<T>());

    public abstract bool CanBuy(ShopItem item);

    protected virtual void Init()
    {
    }

    /// <summary>Ends, at once or later, in <see cref="OnItemBoughtSucceeded"/> or <see cref="OnItemBoughtFailed"/>.</summary>
    protected abstract void Buy(ShopItem shopItem, TTransactionInfo? transactionInfo);

    protected virtual void OnItemBoughtSucceeded(ShopItem item)
    {
        item.OnItemBoughtSucceeded(Currency ?? throw new InvalidOperationException($"No {typeof(TCurrency).Name} is loaded."));
        Signals.Fire(new ItemBoughtSucceeded(item, Currency));
    }

    protected virtual void OnItemBoughtFailed(ShopItem item)
    {
        item.OnItemBoughtFailed();
        Signals.Fire(new ItemBoughtFailed(item, Currency));
    }
}
