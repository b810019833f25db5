/*
 * Wraps one double, so that arithmetic, ordering and text of a quantity follow the same rules
 * everywhere. Numbers convert to it implicitly, while the way back is through Value. Fractions are
 * kept in the value and are dropped or rounded only in text. ToString is culture-independent,
 * while ToStringFormatted uses the current culture and the number format that AmountFormatting
 * holds.
 */
using System.Globalization;
using Moxtel.Tools;

namespace Moxtel.Wallet;

/// <summary>A quantity of some currency. Amounts are totally ordered: NaN equals itself and is below every number.</summary>
public readonly struct Amount(double value) : IEquatable<Amount>, IComparable<Amount>, IComparable
{
    private const double PostfixStep = 1000;

    public static IReadOnlyList<string> Postfixes => FloatExtensions.Postfixes;

    public double Value => value;

    public static implicit operator Amount(double value) => new(value);
    public static implicit operator Amount(int value) => new(value);

    public static Amount operator +(Amount a, Amount b) => a.Value + b.Value;
    public static Amount operator -(Amount a, Amount b) => a.Value - b.Value;
    public static Amount operator *(Amount amount, double factor) => amount.Value * factor;
    public static Amount operator /(Amount amount, double divisor) => amount.Value / divisor;

    /// <summary>
    /// Equals, unlike == on doubles, treats NaN as equal to itself, which keeps the operators in
    /// line with GetHashCode.
    /// </summary>
    public static bool operator ==(Amount a, Amount b) => a.Equals(b);
    public static bool operator !=(Amount a, Amount b) => !a.Equals(b);
    public static bool operator <(Amount a, Amount b) => a.CompareTo(b) < 0;
    public static bool operator >(Amount a, Amount b) => a.CompareTo(b) > 0;
    public static bool operator <=(Amount a, Amount b) => a.CompareTo(b) <= 0;
    public static bool operator >=(Amount a, Amount b) => a.CompareTo(b) >= 0;

    public override bool Equals(object? obj) => obj is Amount other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    /// <summary>The whole part in plain digits, however many.</summary>
    public override string ToString() => WholePart(value, CultureInfo.InvariantCulture);

    public bool Equals(Amount other) => value.Equals(other.Value);

    public int CompareTo(Amount other) => value.CompareTo(other.Value);

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Amount other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type Amount"),
    };

    /// <summary>The compact text: 999, 1.23k, 45M.</summary>
    public string ToStringFormatted()
    {
        var culture = CultureInfo.CurrentCulture;
        // Small and negative amounts are cut, not rounded: 999.9 gives 999, and -2500 stays -2500
        // without a postfix.
        if (value < PostfixStep)
            return WholePart(value, culture);

        var (scaled, steps) = (value, 0);
        // Testing the rounded number avoids a text like 1000k: 999,600 becomes 999.6, which rounds
        // to 1000, so it is divided once more and shown as 1M.
        while (Math.Round(scaled) >= PostfixStep)
        {
            scaled /= PostfixStep;
            // This keeps the index below within the list, and also ends the loop for an infinite
            // value, which division never makes smaller.
            if (++steps == Postfixes.Count)
                return "Infinity";
        }

        // Two decimals are kept before the configured format applies: 1234 is scaled to 1.234 and
        // becomes 1.23.
        var number = (Math.Round(scaled * 100) / 100).ToString(AmountFormatting.Formating, culture);

        // 999.499 is rounded to 999.5 and then to three digits, which would read "1E+03".
        if (number.Contains("E+", StringComparison.OrdinalIgnoreCase))
            number = WholePart(Math.Round(scaled), culture);

        return number + Postfixes[steps];
    }

    // Adding zero turns the negative zero of -0.5 into a plain one.
    private static string WholePart(double number, CultureInfo culture) => (Math.Truncate(number) + 0.0).ToString("F0", culture);
}
