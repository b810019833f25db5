namespace Moxtel.Wallet;

/// <summary>Makes accounts that carry the registered instance of their currency.</summary>
public sealed class AccountFactory(CurrencyFactory currencyFactory)
{
    public Account Create(ICurrencyType currencyType, Amount balance, Amount spent = default) =>
        new(currencyFactory.TypeOf(currencyType), balance, spent);
}
