/*
 * Replaces plural groups in a text with the form that fits the number in the arguments.
 * ProcessPlurals finds one group at a time, ChooseForm picks its form, and GetValuesFromMatch
 * splits the match into its parts. Bad references are logged and fall back to the last form, so a
 * faulty text still yields a string.
 */
using System.Text.RegularExpressions;

namespace Moxtel.Localization;

/// <summary>
/// Resolves groups such as <c>[0|coin|coins]</c>: an argument's number, then the forms for 1, for 2 to 4 and for more.
/// </summary>
internal static partial class Plurals
{
    /// <summary>
    /// The reference is a single digit, so a group reaches arguments 0 to 9. The dot stops at a
    /// real line break, so no group can span one.
    /// </summary>
    [GeneratedRegex(
        @"\[(?<ref>\d)\|(?<single>.*?)\|(?<plural2>.*?)(?:\|(?<plural5>.*?)\]|\])",
        RegexOptions.IgnoreCase | RegexOptions.Multiline)]
    private static partial Regex Group { get; }

    public static string ProcessPlurals(string text, object?[] arguments)
    {
        // Every sound pass uses up an opening bracket. Counting them also ends a form that substitutes its own group.
        for (var passes = text.AsSpan().Count('['); passes > 0 && Group.Match(text) is { Success: true } group; passes--)
            text = text.Replace(group.Value, group.Result(ChooseForm(group, arguments)), StringComparison.Ordinal);

        // Escaped breaks are turned last, since a real one inside a group would keep the pattern
        // from matching it.
        return text.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    private static string ChooseForm(Match group, object?[] arguments)
    {
        var (reference, single, plural2, plural5) = GetValuesFromMatch(group);
        if (!int.TryParse(reference, out var index))
        {
            Logger.Error(
                $"Cannot parse argument number in plural forms construction {group}, {reference}. Replacing with plural5 form.");
        }
        else if (index >= arguments.Length)
        {
            Logger.Error(
                $"Not enough parameters in localized string. Number of parameters is {arguments.Length}, "
                + $"but argNumber is {index} in plural forms construction {group}. Replacing with plural5 form.");
        }
        else if (!int.TryParse(arguments[index]?.ToString(), out var count))
        {
            Logger.Error(
                $"Cannot parse argument {index}, which is {arguments[index]}. Problem in plural forms construction {group}. "
                + "Replacing it with plural5 form.");
        }
        else if (count % 100 is not (>= 11 and <= 19))
        {
            // The last digit decides outside 11 to 19: 21 gives single, 103 gives plural2, 25
            // gives plural5. 112 never gets here, as 112 % 100 is 12. Negative counts leave a
            // negative remainder and so take plural5.
            return (count % 10) switch { 1 => single, 2 or 3 or 4 => plural2, _ => plural5 };
        }

        return plural5;
    }

    private static (string Reference, string Single, string Plural2, string Plural5) GetValuesFromMatch(Match match)
    {
        var groups = match.Groups;
        // With two forms the second also serves as the third: [0|coin|coins] gives "coins" for 3
        // and for 5.
        var plural5 = groups["plural5"].Success ? groups["plural5"] : groups["plural2"];
        return (groups["ref"].Value, groups["single"].Value, groups["plural2"].Value, plural5.Value);
    }
}
