namespace Moxtel.Wallet;

/// <summary>Lets content name a currency by a plain text, such as "Gold".</summary>
public static class CurrencyContent
{
    // Assets may load before the currencies are registered, so they get instances of their own.
    public static void AddCurrencies(this AssetCatalog assets, params ICurrencyType[] currencies)
    {
        var known = string.Join(", ", currencies.Select(currency => currency.Name));
        assets.AddValueKind((string name) => Array.Find(currencies, currency => currency.Name == name)
            ?? throw new FormatException($"\"{name}\" is no currency; there are {known}"));
    }
}
