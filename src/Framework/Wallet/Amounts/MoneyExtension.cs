/*
 * Wraps a number in an Amount and lets MoneyFactory.Instance pair it with the registered currency,
 * so it throws before a factory exists or if the currency is not registered.
 */
namespace Moxtel.Wallet;

/// <summary>Makes money in one call: <c>50.Of(currency)</c> or <c>50.Of&lt;Gold&gt;()</c>.</summary>
public static class MoneyExtension
{
    public static Money Of(this Amount amount, ICurrencyType currency) => MoneyFactory.Instance.Create(currency, amount);

    /// <summary>
    /// Extension calls apply no numeric or user-defined conversion to their receiver, so each
    /// number type needs its own overload.
    /// </summary>
    public static Money Of(this int amount, ICurrencyType currency) => new Amount(amount).Of(currency);

    public static Money Of(this float amount, ICurrencyType currency) => new Amount(amount).Of(currency);

    /// <summary>
    /// T must be the registered class itself; a base class or interface is not found.
    /// </summary>
    public static Money Of<T>(this Amount amount) where T : ICurrencyType => MoneyFactory.Instance.Create<T>(amount);

    public static Money Of<T>(this double amount) where T : ICurrencyType => new Amount(amount).Of<T>();

    public static Money Of<T>(this float amount) where T : ICurrencyType => new Amount(amount).Of<T>();

    public static Money Of<T>(this int amount) where T : ICurrencyType => new Amount(amount).Of<T>();
}
