namespace Moxtel.Wallet;

/// <summary>One account for each currency, opened on first use.</summary>
public interface IWallet
{
    event Action? UpdatedEvent;

    /// <summary>Follows <see cref="UpdatedEvent"/>, with the currency that changed.</summary>
    event Action<ICurrencyType>? CurrencyUpdatedEvent;

    Amount GetBalanceOf(ICurrencyType type);
    Amount GetBalanceOf<T>() where T : ICurrencyType;
    List<Account> GetAccountsOf<T>() where T : ICurrencyType;

    /// <summary>Empties the balance. What was spent stays on record.</summary>
    void Reset<T>() where T : ICurrencyType;

    void Add(Money money);

    /// <summary>Spends all of the money, or changes nothing.</summary>
    bool TrySpend(Money money);

    bool CanSpent(Money money);
    Amount GetSpentOf(ICurrencyType type);
    Amount GetSpentOf<T>() where T : ICurrencyType;
}
