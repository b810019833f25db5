namespace Dorvik;

/// <summary>Joins Arabic letters and lays them out for labels that do no shaping and only write left to right.</summary>
public static class ArabicTextShaper
{
    private const char Lam = '\u0644';
    private const char ArabicIndicZero = '\u0660';
    private const string Brackets = "()[]{}<>«»";

    public static string Shape(string text, bool showDiacritics, bool arabicIndicDigits) =>
        string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(line =>
            Reverse(Join(Read(line, showDiacritics, arabicIndicDigits)))));

    private static List<(ArabicLetter Letter, string Marks)> Read(string line, bool showDiacritics, bool arabicIndicDigits)
    {
        List<(ArabicLetter Letter, string Marks)> letters = [];
        foreach (var character in line)
        {
            if (IsDiacritic(character))
            {
                if (showDiacritics && letters.Count > 0)
                    letters[^1] = (letters[^1].Letter, letters[^1].Marks + character);
            }
            else if (letters is [.., var last] && last.Letter == ArabicLetter.Of(Lam)
                && ArabicLetter.LamWith(character) is { } ligature)
                letters[^1] = (ligature, last.Marks);
            else if (arabicIndicDigits && char.IsAsciiDigit(character))
                letters.Add((ArabicLetter.Of((char)(ArabicIndicZero + character - '0')), ""));
            else
                letters.Add((ArabicLetter.Of(character), ""));
        }

        return letters;
    }

    /// <summary>Each letter in the form for its place in the word, followed by its marks.</summary>
    private static string[] Join(List<(ArabicLetter Letter, string Marks)> letters) =>
    [
        .. letters.Select((it, i) =>
            it.Letter.Between(letters.ElementAtOrDefault(i - 1).Letter, letters.ElementAtOrDefault(i + 1).Letter) + it.Marks),
    ];

    private static string Reverse(string[] shapes)
    {
        Array.Reverse(shapes);
        for (var start = 0; start < shapes.Length; start++)
        {
            if (IsRightToLeft(shapes[start][0]) || shapes[start] == " ")
                continue;

            // A run takes in the spaces between its words, but not those round it.
            var end = start;
            for (var i = start; i < shapes.Length && !IsRightToLeft(shapes[i][0]); i++)
                end = shapes[i] == " " ? end : i;

            Array.Reverse(shapes, start, end - start + 1);

            // A bracket on its own belongs to the Arabic beside it, and so faces the other way.
            if (start == end && Brackets.IndexOf(shapes[start], StringComparison.Ordinal) is >= 0 and var bracket)
                shapes[start] = $"{Brackets[bracket ^ 1]}";
            start = end;
        }

        return string.Concat(shapes);
    }

    private static bool IsDiacritic(char character) => character is >= '\u064B' and <= '\u0655' or '\u0670';

    private static bool IsRightToLeft(char character) => !char.IsDigit(character)
        && character is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';
}
