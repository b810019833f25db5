/*
 * Looks a currency up by instance, name or class and pairs the registered instance with an amount.
 * The constructor publishes the factory as Instance, through which static code such as
 * MoneyExtension reaches it.
 */
namespace Moxtel.Wallet;

/// <summary>Makes money that carries the registered instance of its currency.</summary>
public sealed class MoneyFactory
{
    private static readonly AppLocal<MoneyFactory> Latest =
        new(() => throw new InvalidOperationException("Money cannot be made before the wallet module's services exist."));

    private readonly CurrencyFactory currencyFactory;

    public MoneyFactory(CurrencyFactory currencyFactory)
    {
        this.currencyFactory = currencyFactory;
        // The factory made last is the one that Instance returns.
        Latest.Value = this;
    }

    public static MoneyFactory Instance => Latest.Value;

    public Money Create(ICurrencyType type, Amount amount) => new(currencyFactory.TypeOf(type), amount);

    public Money Create(string typeName, Amount amount) => new(currencyFactory.TypeOf(typeName), amount);

    public Money Create<T>(Amount amount) where T : ICurrencyType => new(currencyFactory.TypeOf<T>(), amount);
}
