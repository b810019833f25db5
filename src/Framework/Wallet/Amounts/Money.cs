namespace Moxtel.Wallet;

/// <summary>An amount of one currency. <see cref="MoneyExtension"/> makes it with the registered currency.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount);

/// <summary>A price or a reward as content writes it: <c>{ "Amount": 50, "Currency": "Gold" }</c>.</summary>
public readonly record struct MoneySetup(int Amount, ICurrencyType Currency)
{
    public Money Money => Amount.Of(Currency);
}
