/*
 * Checks the number type of the wallet: its compact text with suffixes, its plain text, and how it
 * compares when it holds NaN.
 */
using System.Globalization;
using Moxtel.Wallet;

namespace Moxtel.Framework.Tests;

public sealed class AmountTests
{
    /// <summary>
    /// Below 1000 the fraction is cut off, so 999.6 gives 999. Rounding can move a value up a
    /// suffix: 999499 stays 999k and 999500 becomes 1M. At 1e48 the suffixes run out and the text
    /// is Infinity. Negative amounts get no suffix.
    /// </summary>
    [Theory]
    [InlineData(999.6, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.23k")]
    [InlineData(9999, "10k")]
    [InlineData(99949, "100k")]
    [InlineData(999499, "999k")]
    [InlineData(999500, "1M")]
    [InlineData(999_499_000, "999M")]
    [InlineData(2.5e18, "2.5E")]
    [InlineData(9.99e47, "999Gg")]
    [InlineData(1e48, "Infinity")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(-5e9, "-5000000000")]
    [InlineData(123456, "123k", "G2")]
    [InlineData(12345, "12.34k", null)]
    public void The_compact_text_has_a_suffix_and_never_an_exponent(double value, string text, string? format = "G3")
    {
        using var engine = new EngineDriver();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        AmountFormatting.Formating = format;

        Assert.Equal(text, new Amount(value).ToStringFormatted());
    }

    /// <summary>
    /// Cuts towards zero, so -7.9 gives -7 and -0.5 gives 0 without a sign. 1e20 is beyond a 64-bit
    /// integer and must still show every digit.
    /// </summary>
    [Theory]
    [InlineData(1234.9, "1234")]
    [InlineData(-0.5, "0")]
    [InlineData(-7.9, "-7")]
    [InlineData(3e9, "3000000000")]
    [InlineData(1e20, "100000000000000000000")]
    public void The_plain_text_is_the_whole_part_at_any_size(double value, string text) =>
        Assert.Equal(text, new Amount(value).ToString());

    [Fact]
    public void Not_a_number_equals_itself_and_is_below_every_number()
    {
        Amount nan = double.NaN;

        // Plain doubles would make all three comparisons false. Here NaN has a fixed place below
        // negative infinity, which gives amounts a consistent order.
        Assert.True(nan == double.NaN && nan < double.NegativeInfinity && 0 > nan);
        // Null sorts below even NaN, while an object of another type is refused with an exception.
        Assert.Equal(1, nan.CompareTo(null));
        Assert.Throws<ArgumentException>(() => nan.CompareTo("1"));
    }
}
