/*
 * Works in passes over the whole string: straight quotes become codes, letters with a separate
 * nukta become single characters, the short i and the half ra move to where they are drawn, and
 * the table then swaps Devanagari for font codes. The table has to come last, because the nukta
 * and reordering passes recognise Devanagari characters that it removes. Characters found in no
 * row, Latin letters among them, pass through unchanged.
 */
using System.Text.RegularExpressions;

namespace Dorvik;

/// <summary>Rewrites Devanagari in the codes of the Kruti Dev font, which keeps its glyphs where Latin letters would be.</summary>
public static partial class UnicodeToKruti
{
    private const string Consonant = @"[\u0915-\u0939\u0958-\u095F]";
    private const string Virama = "\u094D";
    private const string Nukta = "\u093C";
    /// <summary>
    /// Paired by position with the string below, so both must keep the same length and order: the
    /// first letter here, U+0915, becomes U+0958 when a nukta follows it.
    /// </summary>
    private const string TakeNukta = "\u0915\u0916\u0917\u091C\u0921\u0922\u0928\u092B\u092F\u0930";
    private const string WithNukta = "\u0958\u0959\u095A\u095B\u095C\u095D\u0929\u095E\u095F\u0931";

    // Order matters: a longer sequence stands before its parts, and no row makes a code that a later one replaces.
    private static readonly (string Text, string Codes)[] Table =
    [
        ("‘", "^"), ("’", "*"), ("“", "Þ"), ("”", "ß"), ("(", "¼"), (")", "½"), ("{", "¿"), ("}", "À"), ("=", "¾"),
        ("।", "A"), ("?", "\\"), ("-", "&"), ("॰", "Œ"), (",", "]"), (".", "-"), (";", "("), (":", "%"), ("/", "@"),

        ("०", "å"), ("१", "ƒ"), ("२", "„"), ("३", "…"), ("४", "†"), ("५", "‡"), ("६", "ˆ"), ("७", "‰"), ("८", "Š"), ("९", "‹"),

        ("\u0958्", "D+"), ("\u0958", "d+"), ("\u0959्", "[+"), ("\u0959", "[+k"), ("\u095A्", "X+"), ("\u095A", "x+"),
        ("\u095B्", "T+"), ("\u095B", "t+"), ("\u095C", "M+"), ("\u095D", "<+"), ("\u095E्", "¶+"), ("\u095E", "Q+"),
        ("\u095F", ";+"), ("\u0931", "j+"), ("\u0929", "u+"),

        ("त्त्", "Ù"), ("त्त", "Ùk"), ("क्त", "Dr"), ("दृ", "–"), ("कृ", "—"), ("ह्न", "à"), ("ह्य", "á"), ("हृ", "â"),
        ("ह्म", "ã"), ("ह्र", "ºz"), ("द्द", "í"), ("क्ष्", "{"), ("क्ष", "{k"), ("त्र्", "«"), ("त्र", "="), ("ज्ञ", "K"),
        ("छ्य", "Nî"), ("ट्य", "Vî"), ("ठ्य", "Bî"), ("ड्य", "Mî"), ("ढ्य", "<î"), ("द्य", "|"), ("द्व", "}"), ("श्र", "J"),
        ("ट्र", "Vª"), ("ड्र", "Mª"), ("ढ्र", "<ª"), ("छ्र", "Nª"), ("क्र", "Ø"), ("फ्र", "Ý"), ("द्र", "æ"), ("प्र", "ç"),
        ("ग्र", "xz"), ("रु", "#"), ("रू", ":"), ("ट्ट", "ê"), ("ट्ठ", "ë"), ("ड्ड", "ì"), ("ड्ढ", "ï"), ("द्ध", ")"),
        ("्र", "z"),

        ("ओ", "vks"), ("औ", "vkS"), ("आ", "vk"), ("ऑ", "v‚"), ("अ", "v"), ("ई", "bZ"), ("इ", "b"), ("उ", "m"), ("ऊ", "Å"),
        ("ऐ", ",s"), ("ऍ", ",W"), ("ए", ","), ("ऋ", "_"),

        ("क्", "D"), ("क", "d"), ("ख्", "["), ("ख", "[k"), ("ग्", "X"), ("ग", "x"), ("घ्", "?"), ("घ", "?k"), ("ङ", "³"),
        ("च्", "P"), ("च", "p"), ("छ", "N"), ("ज्", "T"), ("ज", "t"), ("झ्", "÷"), ("झ", ">"), ("ञ", "¥"),
        ("ट", "V"), ("ठ", "B"), ("ड", "M"), ("ढ", "<"), ("ण्", "."), ("ण", ".k"),
        ("त्", "R"), ("त", "r"), ("थ्", "F"), ("थ", "Fk"), ("द", "n"), ("ध्", "/"), ("ध", "/k"), ("न्", "U"), ("न", "u"),
        ("प्", "I"), ("प", "i"), ("फ्", "¶"), ("फ", "Q"), ("ब्", "C"), ("ब", "c"), ("भ्", "H"), ("भ", "Hk"),
        ("म्", "E"), ("म", "e"), ("य्", "¸"), ("य", ";"), ("र", "j"), ("ल्", "Y"), ("ल", "y"), ("ळ", "G"),
        ("व्", "O"), ("व", "o"), ("श्", "'"), ("श", "'k"), ("ष्", "\""), ("ष", "\"k"), ("स्", "L"), ("स", "l"),
        ("ह्", "º"), ("ह", "g"),

        ("ॉ", "‚"), ("ो", "ks"), ("ौ", "kS"), ("ा", "k"), ("ी", "h"), ("ु", "q"), ("ू", "w"), ("ृ", "`"), ("े", "s"),
        ("ै", "S"), ("ं", "a"), ("ँ", "¡"), ("ः", "%"), ("ॅ", "W"), ("ऽ", "·"), (Nukta, "+"), (Virama, "~"),
    ];

    /// <summary>The short i is spoken after its consonants and drawn before them.</summary>
    [GeneratedRegex($"((?:{Consonant}{Virama})*{Consonant})\u093F")]
    private static partial Regex ShortI { get; }

    /// <summary>A half ra is spoken before its syllable and drawn after it.</summary>
    [GeneratedRegex($"(?<!^)\u0930{Virama}({Consonant}[ािीुूृेैोौं:ँॅ]*)")]
    private static partial Regex Reph { get; }

    public static string Convert(string text)
    {
        // The codes put in here match no Text in the table, so its rows leave them as they are.
        text = PairQuotes(PairQuotes(text, '\'', "^*"), '"', "ßÞ");
        // The regexes take a consonant as one character; a nukta left standing between the letter
        // and its vowel sign would stop them matching.
        foreach (var (plain, dotted) in TakeNukta.Zip(WithNukta))
            text = text.Replace(plain + Nukta, $"{dotted}");

        // The short i becomes an f before its whole cluster: U+0915 U+093F turns into f U+0915,
        // and after the table into "fd". This pass goes first: Reph leaves a half ra at the very
        // start of the text in place, but one in a short i cluster has the f before it by then and
        // can move.
        text = Reph.Replace(ShortI.Replace(text, "f$1"), "${1}Z");
        // Each row works on the result of the rows before it. The row for a typed { stands above
        // the one that writes "{k", so the brace made there is not turned into ¿.
        return Table.Aggregate(text, (result, row) => result.Replace(row.Text, row.Codes));
    }

    private static string PairQuotes(string text, char quote, string pair)
    {
        // The count runs on through the whole text, so odd occurrences take the first code and
        // even ones the second: 'a' 'b' becomes ^a* ^b*.
        var seen = 0;
        return string.Concat(text.Select(character => character == quote ? pair[seen++ % 2] : character));
    }
}
