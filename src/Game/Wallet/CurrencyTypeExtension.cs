namespace Moxtel.Bastivo.Wallet;

public static class CurrencyTypeExtension
{
    /// <summary>Whether two objects, registered or not, stand for the same currency.</summary>
    public static bool Equals(this ICurrencyType currencyType, ICurrencyType another) => currencyType.Name == another.Name;
}
