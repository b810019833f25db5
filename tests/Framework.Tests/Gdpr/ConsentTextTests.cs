/*
 * Checks how consent texts are chosen by device language and prepared for display: Hebrew and
 * Arabic are laid out from left to right, Devanagari becomes the codes of a legacy font, and long
 * button texts are broken. Localization sets the device locale and then builds the texts from
 * entries, which Entry fills with defaults. Other tests call an entry or a converter directly. The
 * expected strings hold characters in drawing order, so they can look reversed beside the input.
 */
using Dorvik;

namespace Moxtel.Framework.Tests;

public sealed class ConsentTextTests : IDisposable
{
    private const string Company = "Moxtel";

    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("pt", "BR", "pt-PT")] // the same language in another country
    [InlineData("en", "US", "en-US")] // an entry's code is compared in lower case
    [InlineData("iw", "IL", "iw-IL")]
    [InlineData("ja", "JP", "en-US")]
    public void The_device_language_chooses_the_entry(string language, string region, string chosen)
    {
        // The fallback en-US stands last, so getting it for Japanese cannot come from taking the
        // first entry.
        var texts = Localization(language, region, "pt-PT", "iw-IL", "en-US");

        Assert.Equal(chosen, texts.GetLocalization().LanguageIso);
        var errors = engine.Log.TakeErrors();
        Assert.Equal(chosen == "en-US" && language != "en" ? ["[Pellora User Consent Manager] Can't find language with iso ja-jp!"] : [], errors);
    }

    [Fact]
    public void Only_an_entry_written_iw_IL_gets_the_Hebrew_treatment()
    {
        var hebrew = Entry("iw-IL", header: "שלום  עולם");
        // Differs from hebrew only in the case of its code, so the different results below come
        // from an exact comparison with iw-IL.
        var plain = hebrew with { LanguageIso = "iw-il" };

        Assert.Equal("םלוע  םולש", hebrew.Header(false));
        Assert.Equal("שלום  עולם", plain.Header(false));
        Assert.True(hebrew.GoesOverflow);
        Assert.False(plain.GoesOverflow);
        // The entry's description is English, so these Hebrew lines do not come from it. Each line
        // is reversed by itself, with the company name left readable.
        Assert.Equal(
            ["ינא ,וז היצקילפאב שומיש ידי לע", "שומישה יאנתל יתמכסה תא עיבמ", "רשאמו Moxtel לש", ".תויטרפה תוינידמ תא יתארקש"],
            hebrew.Description(Company, false).Split('\n'));
        Assert.Equal($"By playing you accept the rules of {Company}.", plain.Description(Company, false));
    }

    [Theory]
    [InlineData("Terms of the game", "Terms of the game")] // 17 characters
    [InlineData("Terms of the games", "Terms of the\ngames")] // 18
    [InlineData("Termsofthegames!!!", "Termsofthegames!!!")] // 18 without a space is kept whole
    [InlineData("  Terms  ", "Terms")]
    public void Long_button_texts_break_at_their_last_space(string written, string shown)
    {
        var texts = Localization("en", "US", "en-US");
        var entry = texts.GetLocalization() with { GDPRTermsButton = written };
        // The changed entry needs a second Localization, since the button text is read through the
        // localization and not from the entry.
        var wrapped = Localization("en", "US", entry).GetGDPRTermsButtonTextLocalized(false);

        Assert.Equal(shown, wrapped);
    }

    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")] // a lam before an alef becomes one ligature
    [InlineData("سَلامٌ", "\uFEE1\uFEFC\uFEB3")] // diacritics are hidden
    [InlineData("رقم 12", "\u0661\u0662 \uFEE2\uFED7\uFEAD")] // digits become Arabic-Indic and keep their order
    [InlineData("من Moxtel Games", "Moxtel Games \uFEE6\uFEE3")] // Latin keeps its reading order
    public void Arabic_is_joined_and_laid_out_left_to_right(string text, string shown) =>
        Assert.Equal(shown, ArabicTextShaper.Shape(text, showDiacritics: false, arabicIndicDigits: true));

    [Fact]
    public void The_Arabic_description_is_broken_before_the_company_and_before_the_tah()
    {
        var entry = Entry("ar", description: "شكرا من <companyname> على الطريق");
        var shaped = ArabicTextShaper.Shape($"شكرا من {Company} على الطريق", false, true);

        // The description ends with a line break, so the last piece is empty and is dropped. The
        // first line to read is the right end of the shaped text, which is why joining the lines
        // needs the reversed order.
        var lines = entry.Description(Company, false).Split('\n')[..^1];

        Assert.Equal(3, lines.Length);
        Assert.Equal(shaped, string.Concat(lines.Reverse()));
        // Read from the right, the company begins the first line and the tah the second.
        Assert.StartsWith(" " + Company, lines[0], StringComparison.Ordinal);
        // Each break falls one character before its target, so a space precedes the company and
        // the tah stands at index 1.
        Assert.Equal('\uFEC4', lines[1][1]);
    }

    [Theory]
    [InlineData("<companyname>")] // the company's first letter opens the shaped text
    [InlineData("شكرا جزيلا")] // neither the company nor a tah
    public void An_Arabic_description_without_what_the_breaks_need_is_shown_unbroken(string description)
    {
        // A target at index 0 has no character before it to break at, and a missing target gives
        // no place at all, so only the closing line break is added.
        var shaped = ArabicTextShaper.Shape(description.Replace("<companyname>", "Zed", StringComparison.Ordinal), false, true);

        Assert.Equal(shaped + "\n", Entry("ar", description: description).Description("Zed", false));
    }

    /// <summary>
    /// Straight quotes of each kind take the opening and the closing code in turn, so the third
    /// single quote opens again. The Latin letters between them pass through.
    /// </summary>
    [Theory]
    [InlineData("कि", "fd")] // the short i is drawn first
    [InlineData("स्कि", "fLd")] // and before the half consonants too
    [InlineData("धर्म", "/keZ")] // a reph moves behind its syllable
    [InlineData("र्क", "j~d")] // but not from the very first place
    [InlineData("क़", "d+")]
    [InlineData("'a' \"b\" 'c'", "^a* ßbÞ ^c*")]
    [InlineData("नमस्ते।", "ueLrsA")]
    public void Devanagari_becomes_the_legacy_font_codes(string text, string codes) =>
        Assert.Equal(codes, UnicodeToKruti.Convert(text));

    [Fact]
    public void Turning_a_text_round_keeps_every_space()
    {
        Assert.Equal("c  ba", TextRtlConverter.SwitchRTL("ab  c"));
        Assert.Equal("", TextRtlConverter.SwitchRTL(""));
        Assert.Null(TextRtlConverter.SwitchRTL(null));
    }

    private UserConsentLocalization Localization(string language, string region, params string[] isos) =>
        Localization(language, region, [.. isos.Select(iso => Entry(iso))]);

    private UserConsentLocalization Localization(string language, string region, params UserConsentLanguage[] entries)
    {
        engine.Platform.Device.Locale = new DeviceLocale(language, region);
        return new UserConsentLocalization(entries).AuthoredAt("UserConsentLocalization");
    }

    /// <summary>
    /// The default header, description and accept texts have spaces at their ends, so a result
    /// without them shows that it was trimmed.
    /// </summary>
    private static UserConsentLanguage Entry(
        string iso, string header = " Welcome ", string description = "By playing you accept the rules of <companyname>. ") =>
        new(iso, header, description, " Accept ", "Terms", "Privacy");
}
