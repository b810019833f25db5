namespace Dorvik;

/// <summary>The consent window's texts in one language, and their preparation for labels that only write left to right.</summary>
public sealed record UserConsentLanguage(
    string LanguageIso, string GDPRHeader, string GDPRDescription,
    string GDPRAcceptButton, string GDPRTermsButton, string GDPRPrivacyButton)
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    /// <summary>From this length on, a company name needs a line of its own.</summary>
    internal const int LongCompanyName = 12;

    // The letter tah, written plainly or in any of its shaped forms.
    private static readonly char[] Tah = ['\u0637', '\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'];

    public bool IsArabic => LanguageIso == ArabicIso;
    public bool IsHebrew => LanguageIso == HebrewIso;
    public bool IsHindi => LanguageIso == HindiIso;
    public bool IsThai => LanguageIso == ThaiIso;

    /// <summary>Whether the description comes broken into lines, and must not be wrapped again.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    /// <summary>Whether the code names this language, in whatever country.</summary>
    public bool FallbackIso(string iso) => iso.Split('-')[0] == LanguageIso.Split('-')[0];

    public string Header(bool fromSettings) => Prepare(GDPRHeader);

    public string Accept(bool fromSettings) => Prepare(GDPRAcceptButton);

    public string Terms(bool fromSettings) => Prepare(GDPRTermsButton);

    public string Privacy(bool fromSettings) => Prepare(GDPRPrivacyButton);

    public string Description(string companyName, bool fromSettings)
    {
        if (IsHebrew)
            return HebrewDescription(companyName);

        var text = Prepare(GDPRDescription.Replace(PlaceholderCompany, companyName));
        return IsArabic ? BreakArabic(text, companyName) : text;
    }

    private string Prepare(string text) =>
        IsArabic ? ArabicTextShaper.Shape(text, showDiacritics: false, arabicIndicDigits: true)
        : IsHebrew ? TextRtlConverter.SwitchRTL(text)
        : text.Trim();

    // Stored in the order in which the letters are drawn.
    private static string HebrewDescription(string companyName) => string.Join('\n',
        "ינא ,וז היצקילפאב שומיש ידי לע",
        "שומישה יאנתל יתמכסה תא עיבמ",
        $"רשאמו {companyName} לש",
        ".תויטרפה תוינידמ תא יתארקש");

    private static string BreakArabic(string shaped, string companyName)
    {
        if (companyName.Length > 0)
            BreakBeforeNeighbourOf(shaped.IndexOf(companyName[0]));
        if (companyName.Length >= LongCompanyName && shaped.LastIndexOf(companyName[^1]) is >= 0 and var last)
            shaped = shaped.Insert(last + 1, "\n");
        BreakBeforeNeighbourOf(shaped.IndexOfAny(Tah));

        // A shaped text begins at its right end, so its last piece is the first line.
        return string.Concat(shaped.Split('\n').Reverse().Select(line => line + '\n'));

        void BreakBeforeNeighbourOf(int index)
        {
            if (index > 0)
                shaped = shaped.Insert(index - 1, "\n");
        }
    }
}
