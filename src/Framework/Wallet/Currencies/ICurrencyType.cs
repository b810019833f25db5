namespace Moxtel.Wallet;

/// <summary>A kind of currency: a small class without state, registered with the <see cref="CurrencyFactory"/>.</summary>
public interface ICurrencyType
{
    /// <summary>Names the currency in content and in the save, so it must never change.</summary>
    string Name { get; }
}

public static class CurrencyExtension
{
    public static bool Is(this ICurrencyType a, ICurrencyType b) => a.Name == b.Name;
}
