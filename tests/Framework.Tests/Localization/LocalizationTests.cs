/*
 * Checks the way from a CSV text to a localized string: cutting it into cells, choosing a
 * language, falling back and picking plural forms. Apart from the reader test, each test calls
 * Load, which stores the table as content, sets the device language and then runs Initialize and
 * PrepareLocalization on a new L10n. What the player chose is read back from Preferences under
 * "local:Lang".
 */
using Moxtel.Localization;

namespace Moxtel.Framework.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Rows are joined by "/" and cells by "|". Empty cells at the end of a row are dropped and a
    /// blank line gives no row, but a line of commas alone still gives an empty one. Doubled quotes
    /// shrink to one only inside a quoted cell, a lone carriage return ends a row, and a quoted
    /// cell that never closes is left out.
    /// </summary>
    [Theory]
    [InlineData("a,,b,,\r\n\r\n ,c", "a||b/ |c")]
    [InlineData("a,\"x, \"\"y\"\"\",b\"\"c", "a|x, \"y\"|b\"\"c")]
    [InlineData("\"two\r\nlines\"\rnext\n\"never closed", "two\nlines/next")]
    [InlineData(",,\na", "/a")]
    public void A_table_is_cut_into_rows_and_cells(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', new CsvReader().Read(text).Select(row => string.Join('|', row))));

    [Fact]
    public void Texts_fall_back_to_the_first_language_and_then_to_their_key()
    {
        // The empty row before the header is passed over. The later "play" replaces the earlier
        // one, "short" has no French and takes the English text, and "bare" has no text and gives
        // its key. "=skip" also gives its key although its row has a French cell.
        var l10n = Load(",,\nKey,English,French\nplay,Old\nplay,Play,Jouer\nshort,Short\nbare,,,\n,,\n=skip,a,b", DeviceLanguage.French);

        Assert.Equal(["Jouer", "Short", "bare", "=skip"], new[] { "play", "short", "bare", "=skip" }.Select(l10n.Localize));
    }

    [Fact]
    public void A_language_without_a_column_reads_as_English_and_one_not_offered_is_refused()
    {
        // Thai is neither offered nor in the table, so English is stored as the choice.
        var l10n = Load("Key,English,French\nplay,Play,Jouer", DeviceLanguage.Thai);
        Assert.Equal("English", Preferences.GetText("local:Lang"));

        // German is offered but has no column: the choice is stored as German while the texts stay
        // English. Polish is listed as disabled, so switching throws, and German remains the
        // stored language.
        l10n.SwitchLanguageTo(DeviceLanguage.German);
        var refusal = Assert.Throws<NotSupportedException>(() => l10n.SwitchLanguageTo(DeviceLanguage.Polish));

        Assert.Equal(("German", "Play"), (Preferences.GetText("local:Lang"), l10n.Localize("play")));
        Assert.Equal("Language Polish is not supported", refusal.Message);
    }

    /// <summary>
    /// A null table adds no file at all, which is reported differently from a file whose header
    /// lacks English.
    /// </summary>
    [Theory]
    [InlineData("", "must name a column English")]
    [InlineData("Key,French\nplay,Jouer", "must name a column English")]
    [InlineData(null, "there is no TextFile at \"Wordcask\"")]
    public void A_missing_table_or_one_without_English_is_broken_content(string? table, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Load(table)).Message);

    /// <summary>
    /// The number in the brackets is the index of the argument that decides. With three forms, 1
    /// and 21 take A, 2 and 24 take B, and 0, 5, 11, 112 and -1 take C. With two forms, 1 and 21
    /// take A and the others B.
    /// </summary>
    [Theory]
    [InlineData("[0|A|B|C]", "ABBCCCCAC")]
    [InlineData("[0|A|B]", "ABBBBBBAB")]
    public void Plural_forms_follow_the_last_digits(string text, string forms)
    {
        var l10n = Load("Key,English");

        Assert.Equal(forms, string.Concat(new[] { 1, 2, 24, 0, 5, 11, 112, 21, -1 }.Select(count => l10n.Localize(text, count))));
    }

    [Fact]
    public void A_faulty_plural_group_still_gives_a_text()
    {
        var l10n = Load("Key,English");

        // The backslash and n are two characters in this verbatim string and become a line break.
        // "x" is no number and argument 1 is missing, so both groups use their last form, and each
        // logs one error.
        Assert.Equal("x\nC C", l10n.Localize(@"{0}\n[0|A|B|C] [1|A|B|C]", "x"));
        Assert.Equal(["Cannot parse", "Not enough p"], engine.Log.TakeErrors().Select(line => line[..12]));
        // The count 1 would select the first form, but a group with "$0" in it comes back as
        // written.
        Assert.Equal("[0|$0|B]", l10n.Localize("[0|$0|B]", 1));
    }

    private L10n Load(string? table, DeviceLanguage device = DeviceLanguage.English)
    {
        // The device language and the table have to be in place before Initialize and
        // PrepareLocalization run.
        engine.Platform.Device.Language = device;
        if (table != null)
            engine.Platform.Content.Add("Wordcask.csv", table);

        LocalizationItem[] items =
            [new(DeviceLanguage.English), new(DeviceLanguage.French), new(DeviceLanguage.German), new(DeviceLanguage.Polish, Disabled: true)];
        var l10n = new Container().Create<L10n>(new LocalizationSettings
        {
            Items = items,
            LocalizationItemTemplate = null!,
            LocalizationSwitchPanelTemplate = null!,
        });
        l10n.Initialize();
        l10n.PrepareLocalization();
        return l10n;
    }
}
