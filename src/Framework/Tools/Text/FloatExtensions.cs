using System.Globalization;

namespace Moxtel.Tools;

public static class FloatExtensions
{
    /// <summary>What stands after a number for each time that it was divided by a thousand.</summary>
    public static IReadOnlyList<string> Postfixes { get; } =
        ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];

    // Damage numbers are written many times a second: one string each, and no format string made for it.
    private static readonly string[] Formats = ["F0", "F1", "F2", "F3", "F4", "F5", "F6"];

    /// <summary>A short text such as "2.5" or "1.24k", the same in every culture.</summary>
    public static string ToStringFormatted(this float value, int decimalsSmallNum = 1, int decimalsLargeNum = 2)
    {
        if (value == 0)
            return "0";

        var magnitude = MathF.Abs(value);
        if (magnitude < 1000)
            return WithAtMost(decimalsSmallNum, value, "");

        var index = 0;
        for (; magnitude >= 1000 && index < Postfixes.Count - 1; index++)
            magnitude /= 1000;

        return (value < 0 ? "-" : "") + WithAtMost(decimalsLargeNum, magnitude, Postfixes[index]);
    }

    private static string WithAtMost(int decimals, float value, string suffix)
    {
        var format = decimals >= 0 && decimals < Formats.Length ? Formats[decimals] : $"F{decimals}";
        Span<char> buffer = stackalloc char[128];
        if (!value.TryFormat(buffer, out var written, format, CultureInfo.InvariantCulture))
            return Trimmed(value.ToString(format, CultureInfo.InvariantCulture)) + suffix;

        ReadOnlySpan<char> text = buffer[..written];
        return string.Concat(text.Contains('.') ? text.TrimEnd('0').TrimEnd('.') : text, suffix);
    }

    private static string Trimmed(string text) => text.Contains('.') ? text.TrimEnd('0').TrimEnd('.') : text;
}
