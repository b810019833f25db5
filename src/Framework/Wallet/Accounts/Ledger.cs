/*
 * Keeps one account for each registered currency and opens it on first use, even when only a
 * balance is asked for. Every query and change goes through GetOrCreateAccount, which turns any
 * instance of a currency into the registered one. A change raises the account's own event first,
 * then Update raises the ledger's two, so listeners already see the new balance.
 */
namespace Moxtel.Wallet;

/// <summary>The bookkeeping that the wallet and the backpack share.</summary>
public abstract class Ledger(CurrencyFactory currencyFactory, AccountFactory accountFactory) : IWallet
{
    public event Action? UpdatedEvent;
    public event Action<ICurrencyType>? CurrencyUpdatedEvent;

    protected CurrencyFactory CurrencyFactory => currencyFactory;
    protected AccountFactory AccountFactory => accountFactory;

    /// <summary>By registered currency, in the order in which they were opened.</summary>
    protected OrderedDictionary<ICurrencyType, Account> Accounts { get; } = new(ReferenceEqualityComparer.Instance);

    public Amount GetBalanceOf(ICurrencyType type) => GetOrCreateAccount(type).Balance;

    public Amount GetBalanceOf<T>() where T : ICurrencyType => GetBalanceOf(currencyFactory.TypeOf<T>());

    public Amount GetSpentOf(ICurrencyType type) => GetOrCreateAccount(type).Spent;

    public Amount GetSpentOf<T>() where T : ICurrencyType => GetSpentOf(currencyFactory.TypeOf<T>());

    /// <summary>
    /// A base class or interface as T gives several accounts; TypesOf throws if no registered
    /// currency fits.
    /// </summary>
    public List<Account> GetAccountsOf<T>() where T : ICurrencyType =>
        currencyFactory.TypesOf<T>().ConvertAll(GetOrCreateAccount);

    public bool CanSpent(Money money) => GetOrCreateAccount(money.Type).CanSpent(money.Amount);

    public void Reset<T>() where T : ICurrencyType
    {
        var account = GetOrCreateAccount(currencyFactory.TypeOf<T>());
        // Only the balance becomes zero; the spent total stays.
        account.Reset();
        Update(account.Currency);
    }

    public void Add(Money money)
    {
        var account = GetOrCreateAccount(money.Type);
        account.Add(money.Amount);
        Update(account.Currency);
    }

    public bool TrySpend(Money money)
    {
        var account = GetOrCreateAccount(money.Type);
        // Account.Spend does not check the balance itself, so this test must come first. With 30
        // left, spending 50 returns false and raises no event.
        if (!account.CanSpent(money.Amount))
            return false;

        account.Spend(money.Amount);
        Update(account.Currency);
        return true;
    }

    protected virtual Amount StartingBalanceOf(ICurrencyType currency) => 0;

    /// <summary>Announces a change.</summary>
    protected virtual void Update(ICurrencyType currencyType)
    {
        UpdatedEvent?.Invoke();
        CurrencyUpdatedEvent?.Invoke(currencyType);
    }

    private Account GetOrCreateAccount(ICurrencyType type)
    {
        // Another instance of the currency must not open a second account: in the save, one would replace the other.
        var currency = currencyFactory.TypeOf(type);
        // StartingBalanceOf counts only here, when the account is opened, and opening raises no
        // event.
        if (!Accounts.TryGetValue(currency, out var account))
            Accounts.Add(currency, account = accountFactory.Create(currency, StartingBalanceOf(currency)));

        return account;
    }
}
