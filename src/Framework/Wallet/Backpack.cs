/*
 * Adds only the paying out and clearing of loot to the ledger's bookkeeping. Paying leaves the
 * balances as they are, so a second call pays again unless Clear comes between.
 */
namespace Moxtel.Wallet;

/// <summary>Holds a level's loot and building currency, and pays loot into the wallet.</summary>
public sealed class Backpack(CurrencyFactory currencyFactory, AccountFactory accountFactory)
    : Ledger(currencyFactory, accountFactory), IBackpack
{
    [Inject] private IWallet Wallet { get; set; } = null!;

    public void ApplyContents(IReadOnlyList<ICurrencyType>? currencyTypes, int multiplier)
    {
        // The keys are copied, so a wallet listener may open a backpack account during the loop.
        foreach (var type in currencyTypes ?? [.. Accounts.Keys])
        {
            // TryGetValue skips a currency never collected instead of opening an account for it; a
            // balance of 30 with multiplier 2 adds 60.
            if (Accounts.TryGetValue(CurrencyFactory.TypeOf(type), out var account))
                Wallet.Add((account.Balance * multiplier).Of(account.Currency));
        }
    }

    public void ApplyContents(ICurrencyType currencyType, int multiplier) => ApplyContents([currencyType], multiplier);

    public void ApplyContents<T>(int multiplier) where T : ICurrencyType =>
        ApplyContents(CurrencyFactory.TypeOf<T>(), multiplier);

    public void Clear() => Accounts.Clear();
}
