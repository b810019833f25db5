/*
 * Checks the table of texts and the labels that show them. ReadTextRows gives the table's rows,
 * whose first cells are the keys; RowFaults judges a single row, and TextFaults the labels below
 * an object. Both helpers yield lines of text that AssertNoFaults reports together, so one run
 * names all the faults found. Windows go through TextFaultsWhenOpen, which spawns them in the
 * running game first, while other templates are read just as built.
 */
using System.Text.RegularExpressions;
using Moxtel.Bastivo.LootBox;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    /// <summary>
    /// Leaves out empty rows and those whose first cell starts with "=". The first row left is the
    /// header: a cell for the key column, then the languages.
    /// </summary>
    private static List<string[]> ReadTextRows() =>
    [
        .. new CsvReader().Read(ResourceFolders.Load<TextFile>(L10n.WordcaskName).Text)
            .Where(row => row.Length > 0 && !row[0].StartsWith('=')),
    ];

    [Fact]
    public void Every_text_is_there_once_in_every_language_and_can_be_drawn()
    {
        var rows = ReadTextRows();
        var languages = rows[0][1..];

        // The order counts too: the columns must follow the order in which the game lists its
        // languages.
        Assert.Equal(game.Get<L10n>().GetSupportedLanguages().Select(language => $"{language}"), languages);
        Assert.Distinct(rows.Select(row => row[0]));
        // The header goes through the same check as the other rows, so the names of the languages
        // must be drawable as well.
        AssertNoFaults(rows.SelectMany(row => RowFaults(row, languages)));
    }

    // The keys and arguments as the code hands them over; the texts word for word as the game's rules have them.
    [Theory]
    [InlineData("Level", null, "Level")] // the in-level number's word, followed by a blank and the number
    [InlineData("upgradeLevel", 4, "Level 4")] // a tower's panel and an upgrade card
    [InlineData("cardLevel", 1, "Level 1")]
    [InlineData(StatsCardView.MaxLevelText, null, "Max")]
    [InlineData("cardUpgrade", null, "Upgrade")]
    [InlineData("towerCooldown", "1.5", "1.5s")]
    [InlineData("upgradeRate", 4.256f, "4.26/s")]
    [InlineData("upgradeRate", 2f, "2/s")]
    [InlineData(LootBoxForRewardedAdWindow.ClaimKey, null, "Claim")]
    public void The_labels_that_the_code_fills_in_read_in_English_as_the_game_words_them(
        string key, object? argument, string english)
    {
        var l10n = game.Get<L10n>();
        // Set before any text is asked for, so the result doesn't hang on the language the game
        // started in.
        l10n.SwitchLanguageTo(DeviceLanguage.English);

        Assert.Equal(english, argument == null ? l10n.Localize(key) : l10n.Localize(key, argument));
    }

    [Fact]
    public void Every_era_and_language_has_a_name_and_a_picture()
    {
        var l10n = game.Get<L10n>();
        var keys = ReadTextRows().ConvertAll(row => row[0]);

        Assert.All(Enumerable.Range(0, Eras), era =>
            Assert.True(keys.Contains(EraLook.NameKey(era)) && EraLook.PictureOf(era).Size.X > 0));
        // A missing icon makes the comparison with null false, so it fails like an empty one.
        Assert.All(l10n.GetSupportedLanguages(), language =>
            Assert.True(keys.Contains($"langName{language}") && l10n.GetLanguageIcon(language)?.Size.X > 0));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Spanish)]
    [InlineData(DeviceLanguage.Russian)]
    public void No_label_overflows_or_shows_a_key(DeviceLanguage language)
    {
        var keys = ReadTextRows().Select(row => row[0]).ToHashSet();
        game.Get<L10n>().SwitchLanguageTo(language);
        // Tells the listeners of the switch, which then have two frames to act before any label is
        // read.
        game.Signals.Fire(new LocalizationSwitched(language));
        game.Frames(2);

        // TextFaults is lazy. ToList makes it read the home window now, before the loop spawns
        // other windows.
        var faults = TextFaults(game.RunUntil<HomeWindow>().SceneObject, keys).ToList();
        foreach (var template in ResourceFolders.LoadAll<Template>(""))
        {
            var copy = template.BuildObject();
            faults.AddRange(copy.Find<Window>() == null ? TextFaults(copy, keys) : TextFaultsWhenOpen(copy, keys));
        }

        AssertNoFaults(faults);
    }

    /// <summary>
    /// Judges a row by the number of its texts, then by each language's text, then by the places to
    /// fill in. With three languages, a row of a key and one text gives two faults for the missing
    /// texts.
    /// </summary>
    private static IEnumerable<string> RowFaults(string[] row, string[] languages)
    {
        var (key, texts) = (row[0], row[1..]);
        if (texts.Length > languages.Length)
            yield return $"{L10n.WordcaskName}.csv: \"{key}\" has {texts.Length} texts for {languages.Length} languages.";

        for (var column = 0; column < languages.Length; column++)
        {
            // A row may end early; the columns it lacks count as blank.
            var text = column < texts.Length ? texts[column] : "";
            if (string.IsNullOrWhiteSpace(text))
                yield return $"{L10n.WordcaskName}.csv: \"{key}\" has no {languages[column]} text.";
            else if (Label.MissingGlyphs(text) is { Length: > 0 } missing)
                yield return $"{L10n.WordcaskName}.csv: the {languages[column]} text of \"{key}\" has letters that the font lacks: {missing}";
        }

        // A blank text has no places, so beside a text with "{0}" it is reported here as well as
        // above.
        if (texts.Select(Placeholders).Distinct().Count() > 1)
        {
            var each = languages.Zip(texts, (language, text) => $"{language} {(Placeholders(text) is { Length: > 0 } marks ? marks : "none")}");
            yield return $"{L10n.WordcaskName}.csv: the texts of \"{key}\" fill in different places: {string.Join(", ", each)}.";
        }

        // Reduces a text to its sorted, distinct places: "{1} of {0}, {0}" gives "{0}{1}". The
        // pattern stops at the digit, so "{0:0.#}" counts as "{0}", and neither order, repeats nor
        // number formats make two languages differ.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value + "}").Distinct().Order());
    }

    /// <summary>
    /// Opens the window where pop-ups live, so that its own code has run before its labels are
    /// read.
    /// </summary>
    private List<string> TextFaultsWhenOpen(SceneObject window, HashSet<string> keys)
    {
        game.Container.Spawn(window, Scenes.FindFirst<UIRoot>()!.PopUpsParent);
        game.Frames(2);
        // The list must be filled before the window is destroyed, as the lazy faults would
        // otherwise be read from a dead object.
        var faults = TextFaults(window, keys).ToList();
        window.Destroy();
        // Lets the destruction run its course, so that errors from it are also among those taken
        // below.
        game.Frame();

        // Some windows miss what their opener hands them. How they behave is for their own tests.
        game.Log.TakeErrors();
        return faults;
    }

    // Hidden labels count too, as each will show in some state of its window.
    private IEnumerable<string> TextFaults(SceneObject root, HashSet<string> keys)
    {
        var l10n = game.Get<L10n>();
        foreach (var label in root.FindAllInChildren<Label>(includeInactive: true))
        {
            // A label with a LocalizedText is judged by its key. For any other, words that
            // translate into something else are a bare key on screen; that is asked only of
            // running labels.
            if (label.Find<LocalizedText>() is { Key: var key })
            {
                // Written by hand, because in a template that was only built nothing need have
                // filled the label in yet. The overflow check below then measures the translated
                // text.
                label.Text = l10n.Localize(key);
                if (!keys.Contains(key))
                    yield return $"{root.Name}: there is no key \"{key}\"";
            }
            else if (label.IsRunning && l10n.Localize(label.Text) != label.Text)
                yield return $"{root.Name}: the key \"{label.Text}\" shows untranslated";

            if (label.Overflows)
                yield return $"{root.Name}: \"{label.Text}\" overflows {label.RectTransform.Size}";
        }
    }
}
