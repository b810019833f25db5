namespace Moxtel.Wallet;

/// <summary>Keeps the one instance of each currency, and finds it by name, by class or by any other instance.</summary>
public sealed class CurrencyFactory
{
    private readonly OrderedDictionary<string, ICurrencyType> _currenciesByName = [];
    private readonly OrderedDictionary<Type, ICurrencyType> _currencies = [];

    public void Register<T>() where T : ICurrencyType, new()
    {
        ICurrencyType currency = new T();
        _currenciesByName.Add(currency.Name, currency);
        _currencies.Add(typeof(T), currency);
    }

    /// <summary>Every currency, in the order of registration.</summary>
    public IReadOnlyList<ICurrencyType> Registered => [.. _currenciesByName.Values];

    public ICurrencyType TypeOf(ICurrencyType currency) =>
        _currencies.ContainsKey(currency.GetType()) ? TypeOf(currency.Name) : throw NotFound();

    public ICurrencyType TypeOf(string typeName) => _currenciesByName.GetValueOrDefault(typeName) ?? throw NotFound();

    public ICurrencyType TypeOf<T>() where T : ICurrencyType => _currencies.GetValueOrDefault(typeof(T)) ?? throw NotFound();

    /// <summary>Every currency that is a <typeparamref name="T"/>, in the order of registration. There must be one.</summary>
    public List<ICurrencyType> TypesOf<T>() where T : ICurrencyType
    {
        List<ICurrencyType> found = [.. _currencies.Values.Where(currency => currency is T)];
        return found.Count > 0 ? found : throw NotFound();
    }

    private KeyNotFoundException NotFound()
    {
        var names = string.Join(", ", _currenciesByName.Keys.Select(name => $"\"{name}\""));
        return new($"No such currency found. Try these: {names}, or add new currency using Register method.");
    }
}
