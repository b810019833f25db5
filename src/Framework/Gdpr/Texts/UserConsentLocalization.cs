/*
 * Holds the language entries and hands out the window's texts from the current one. On loading,
 * OnAuthored reads the device's locale and records the language and its index; SetLanguage can
 * change the language later. The text getters go through GetLocalization, which looks the entry up
 * anew, so a change shows at the next call. That lookup falls back on English, which therefore has
 * to be in the list.
 */
using System.Globalization;

namespace Dorvik;

/// <summary>The consent window's texts in every language. It chooses the device's language as it loads.</summary>
public sealed class UserConsentLocalization(UserConsentLanguage[] localizations) : Asset
{
    public const string EnglishIso = "en-US";

    private const string LogPrefix = "[Pellora User Consent Manager] ";
    private const int TwoLineButtonLength = 18;

    public IReadOnlyList<UserConsentLanguage> Localizations => localizations;
    public string CurrentLanguage { get; private set; } = EnglishIso;
    /// <summary>
    /// Set on loading only; SetLanguage leaves it as it was.
    /// </summary>
    public int CurrentLanguageIndex { get; private set; }

    public static int AndroidApiVersion()
    {
        // The word "API-33" gives 33. Without a word that starts so, First throws, and without a
        // number after the dash int.Parse does; GetLanguageIso catches both.
        var word = Device.SystemDescription.Split(' ').First(it => it.StartsWith("api-", StringComparison.OrdinalIgnoreCase));
        var version = int.Parse(word.Split('-')[1], CultureInfo.InvariantCulture);
        Logger.Info($"{LogPrefix}Android system ver: {version}");
        return version;
    }

    /// <summary>The device's language and country in lower case, such as "pt-br"; empty if they cannot be read.</summary>
    public string GetLanguageIso()
    {
        // Stays empty if there is no locale or reading it throws, and GetLocalization then settles
        // on English.
        var code = "";
        try
        {
            // Only for the log: the device gives its locale in one way at every level.
            AndroidApiVersion();
            if (Device.Locale is { } locale)
            {
                code = $"{locale.Language}-{locale.Region}";
                Logger.Info($"{LogPrefix}Android lang: {code}");
            }
            else
                Logger.Info($"{LogPrefix}locale null");
        }
        catch (Exception error)
        {
            Logger.Error($"{LogPrefix}Error! \n {error}");
        }

        // At most two parts are kept: "sr-Latn-RS" becomes "sr-latn". Find's exact pass needs the
        // lower case.
        code = string.Join('-', code.Split('-').Take(2)).ToLowerInvariant();
        Logger.Info($"{LogPrefix}Lang ISO {code}");
        return code;
    }

    public string GetCurrentLanguage() => GetLanguageIso();

    public void SetLanguage(string languageIso) => CurrentLanguage = languageIso.ToLowerInvariant();

    /// <summary>The entry of the current language and country, else of that language, else the English one.</summary>
    public UserConsentLanguage GetLocalization()
    {
        if (Find(CurrentLanguage) is { } entry)
            return entry;

        Logger.Error($"{LogPrefix}Can't find language with iso {CurrentLanguage}!");
        // Remembering English keeps later lookups from failing, and logging, again.
        CurrentLanguage = EnglishIso;
        return Find(EnglishIso)!;
    }

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    public string GetGDPRHeaderLocalized(bool fromSettings) => GetLocalization().Header(fromSettings);

    public string GetGDPRDescriptionLocalized(string companyName, bool fromSettings) =>
        GetLocalization().Description(companyName, fromSettings);

    public string GetAcceptText(bool fromSettings) => GetLocalization().Accept(fromSettings).Trim();

    public string GetGDPRTermsButtonTextLocalized(bool forceNotNative) => Wrap(GetLocalization().Terms(forceNotNative));

    public string GetGDPRPrivacyButtonTextLocalized(bool forceNotNative) => Wrap(GetLocalization().Privacy(forceNotNative));

    protected override void OnAuthored()
    {
        Require(Find(EnglishIso) != null, nameof(Localizations), "needs an English entry to fall back on");
        CurrentLanguage = GetLanguageIso();
        CurrentLanguageIndex = Array.IndexOf(localizations, GetLocalization());
    }

    /// <summary>
    /// The exact pass lowers only the entry's code, so iso must come in lower case to match there:
    /// "pt-br" takes an entry "pt-BR". Failing that, the first entry whose part before the dash is
    /// "pt" is taken.
    /// </summary>
    private UserConsentLanguage? Find(string iso) =>
        Array.Find(localizations, entry => entry.LanguageIso.ToLowerInvariant() == iso)
        ?? Array.Find(localizations, entry => entry.FallbackIso(iso));

    private static string Wrap(string text)
    {
        if (text.Length < TwoLineButtonLength)
            return text.Trim();

        // Only the last word goes to the second line: "Terms and conditions", 20 characters long,
        // becomes "Terms and" over "conditions".
        var space = text.LastIndexOf(' ');
        return space < 0 ? text : $"{text[..space]}\n{text[(space + 1)..]}".Trim();
    }
}
