namespace Moxtel.Shop;

/// <summary>The loaded currencies, one of each class.</summary>
public sealed class ShopCurrenciesStorage
{
    public IReadOnlyDictionary<Type, Currency> Currencies { get; private set; } = new Dictionary<Type, Currency>();

    public void Init(IReadOnlyList<Currency> currencies) => Currencies = currencies.ToDictionary(currency => currency.GetType());

    public Currency? CurrencyFor(Type type) => Currencies.GetValueOrDefault(type);

    public T? CurrencyFor<T>() where T : Currency => (T?)CurrencyFor(typeof(T));
}
