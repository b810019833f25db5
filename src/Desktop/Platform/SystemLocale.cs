/*
 * Turns the system's first preferred locale into the language and region that the game works with.
 * Read asks SDL and passes the answer to From, which settles case and aliases; LanguageOf then
 * matches that result exactly, so a locale built in another way needs a lowercase language and an
 * uppercase region.
 */
using static Moxtel.Engine.DeviceLanguage;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The system's locale, in the codes and languages that a phone reports.</summary>
public static class SystemLocale
{
    /// <summary>
    /// Keys are codes as From leaves them, so Hebrew stands under "iw". A code listed twice would
    /// make ToDictionary throw on the first use of the class.
    /// </summary>
    private static readonly Dictionary<string, DeviceLanguage> Languages = new (string Code, DeviceLanguage Language)[]
    {
        ("af", Afrikaans), ("ar", Arabic), ("be", Belarusian), ("bg", Bulgarian), ("bs", SerboCroatian), ("ca", Catalan),
        ("cs", Czech), ("da", Danish), ("de", German), ("el", Greek), ("en", English), ("es", Spanish), ("et", Estonian),
        ("eu", Basque), ("fi", Finnish), ("fo", Faroese), ("fr", French), ("hi", Hindi), ("hr", SerboCroatian),
        ("hu", Hungarian), ("id", Indonesian), ("is", Icelandic), ("it", Italian), ("iw", Hebrew), ("ja", Japanese),
        ("ko", Korean), ("lt", Lithuanian), ("lv", Latvian), ("nb", Norwegian), ("nl", Dutch), ("nn", Norwegian),
        ("no", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian), ("sk", Slovak),
        ("sl", Slovenian), ("sr", SerboCroatian), ("sv", Swedish), ("th", Thai), ("tr", Turkish), ("uk", Ukrainian),
        ("vi", Vietnamese),
    }.ToDictionary();

    public static unsafe DeviceLocale Read()
    {
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var locale = count > 0
            ? From(PtrToStringUTF8(preferred[0]->language), PtrToStringUTF8(preferred[0]->country))
            : From("", "");
        // One call frees the list and the strings in it, so it has to follow From, which works on
        // managed copies.
        SDL_free(preferred);
        return locale;
    }

    /// <summary>A system that names no language, as under the "C" locale, speaks English.</summary>
    public static DeviceLocale From(string? language, string? region) => new(
        language?.ToLowerInvariant() switch
        {
            null or "" or "c" or "posix" => "en",
            "he" => "iw",
            var code => code,
        },
        region?.ToUpperInvariant() ?? "");

    /// <summary>
    /// Only Chinese depends on the region: "zh" with "HK" is traditional, with "CN" it falls
    /// through to simplified. "pt" with "BR" is plain Portuguese, and an unlisted code gives
    /// Unknown.
    /// </summary>
    public static DeviceLanguage LanguageOf(DeviceLocale locale) => locale switch
    {
        ("zh", "") => Chinese,
        ("zh", "TW" or "HK" or "MO") => ChineseTraditional,
        ("zh", _) => ChineseSimplified,
        _ => Languages.GetValueOrDefault(locale.Language, Unknown),
    };
}
