namespace Moxtel.Tools;

public static class IntExtensions
{
    /// <summary>The suffixes of <see cref="FloatExtensions.Postfixes"/>.</summary>
    public static IReadOnlyList<string> Postfixes => FloatExtensions.Postfixes;

    /// <summary>A short text such as "1.50k", in the current culture. No int is large enough to run out of suffixes.</summary>
    public static string ToStringPostfix(this int value)
    {
        if (value < 1000)
            return value.ToString();

        double scaled = value;
        var index = 0;
        for (; scaled >= 1000; index++)
            scaled /= 1000;

        return $"{scaled:F2}{Postfixes[index]}";
    }
}
