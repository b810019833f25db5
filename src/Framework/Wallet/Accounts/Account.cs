namespace Moxtel.Wallet;

/// <summary>The balance of one currency, and how much of it was ever spent.</summary>
public sealed class Account(ICurrencyType currency, Amount amount, Amount spent = default)
{
    public event Action? UpdatedEvent;

    public ICurrencyType Currency => currency;
    public Amount Balance { get; private set; } = amount;
    public Amount Spent { get; private set; } = spent;

    public void Add(Amount amount)
    {
        Balance += amount;
        UpdatedEvent?.Invoke();
    }

    public bool CanSpent(Amount amount) => Balance >= amount;

    /// <summary>Does not check the balance: ask <see cref="CanSpent"/> first.</summary>
    public void Spend(Amount amount)
    {
        Balance -= amount;
        Spent += amount;
        UpdatedEvent?.Invoke();
    }

    public void Reset()
    {
        Balance = 0;
        UpdatedEvent?.Invoke();
    }
}
