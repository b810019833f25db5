namespace Moxtel.Tools;

/// <summary>What stands after a number for each time that it was divided by a thousand.</summary>
public static class NumberSuffixes
{
    public static IReadOnlyList<string> Postfixes { get; } =
        ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];
}
