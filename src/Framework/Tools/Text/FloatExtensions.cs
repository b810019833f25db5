using System.Globalization;

namespace Moxtel.Tools;

public static class FloatExtensions
{
    /// <summary>A short text such as "2.5" or "1.24k", the same in every culture.</summary>
    public static string ToStringFormatted(this float value, int decimalsSmallNum = 1, int decimalsLargeNum = 2)
    {
        if (value == 0)
            return "0";

        var magnitude = MathF.Abs(value);
        if (magnitude < 1000)
            return WithAtMost(decimalsSmallNum, value);

        var index = 0;
        for (; magnitude >= 1000 && index < NumberSuffixes.Postfixes.Count - 1; index++)
            magnitude /= 1000;

        return (value < 0 ? "-" : "") + WithAtMost(decimalsLargeNum, magnitude) + NumberSuffixes.Postfixes[index];
    }

    private static string WithAtMost(int decimals, float value)
    {
        var text = value.ToString($"F{decimals}", CultureInfo.InvariantCulture);
        return text.Contains('.') ? text.TrimEnd('0').TrimEnd('.') : text;
    }
}
