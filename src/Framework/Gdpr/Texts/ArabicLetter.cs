using System.Collections.Frozen;

namespace Dorvik;

/// <summary>A letter's presentation forms, which Unicode lists in a row: isolated, final, initial, medial.</summary>
internal readonly record struct ArabicLetter(char Isolated, int FormCount)
{
    // The basic alphabet has its forms in alphabetical order from U+FE80 on, this many for each letter.
    private const string FormsFromHamza = "12222424244444222244444444";
    private const string FormsFromFeh = "4444444224";

    private static readonly FrozenDictionary<char, ArabicLetter> All = ListAll().ToFrozenDictionary();

    public bool JoinsPrevious => FormCount > 1;
    public bool JoinsNext => FormCount > 2;

    /// <summary>For any other character, a letter that has no forms and joins nothing.</summary>
    public static ArabicLetter Of(char character) => All.GetValueOrDefault(character, new ArabicLetter(character, 1));

    /// <summary>The ligature of lam with the character, if that is an alef.</summary>
    public static ArabicLetter? LamWith(char character) => character switch
    {
        '\u0622' => new('\uFEF5', 2),
        '\u0623' => new('\uFEF7', 2),
        '\u0625' => new('\uFEF9', 2),
        '\u0627' => new('\uFEFB', 2),
        _ => null,
    };

    public char Between(ArabicLetter previous, ArabicLetter next)
    {
        const char tatweel = '\u0640';
        var form = (previous.JoinsNext && JoinsPrevious ? 1 : 0) + (JoinsNext && next.JoinsPrevious ? 2 : 0);
        return Isolated == tatweel ? tatweel : (char)(Isolated + form);
    }

    private static Dictionary<char, ArabicLetter> ListAll()
    {
        // The joining stroke, and the letters that Persian adds.
        var letters = new Dictionary<char, ArabicLetter>
        {
            ['\u0640'] = new('\u0640', 4),
            ['\u067E'] = new('\uFB56', 4),
            ['\u0686'] = new('\uFB7A', 4),
            ['\u0698'] = new('\uFB8A', 2),
            ['\u06A9'] = new('\uFB8E', 4),
            ['\u06AF'] = new('\uFB92', 4),
            ['\u06CC'] = new('\uFBFC', 4),
        };
        var form = '\uFE80';
        AddRow('\u0621', FormsFromHamza);
        AddRow('\u0641', FormsFromFeh);
        return letters;

        void AddRow(char letter, string formCounts)
        {
            foreach (var count in formCounts.Select(digit => digit - '0'))
            {
                letters[letter++] = new ArabicLetter(form, count);
                form += (char)count;
            }
        }
    }
}
