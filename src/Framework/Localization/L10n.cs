using System.Globalization;
using Moxtel.Tools;

namespace Moxtel.Localization;

/// <summary>
/// Every text of the interface in the player's language, from one table: a row for a key, a column for a language.
/// </summary>
public sealed class L10n
{
    public const string WordcaskName = "Wordcask";
    public const DeviceLanguage DefaultLanguage = DeviceLanguage.English;

    private readonly Dictionary<string, string> texts = [];
    private readonly StoredPreference<DeviceLanguage> storedLanguage = new("Lang", Device.Language);
    private string[] languages = [];
    private List<string[]> rows = [];

    [Inject] public LocalizationSettings Settings { get; private set; } = null!;

    public DeviceLanguage Current { get; private set; }
    public bool IsReady { get; private set; }

    /// <summary>Reads the table.</summary>
    public void Initialize()
    {
        rows = [.. new CsvReader().Read(ResourceFolders.Load<TextFile>(WordcaskName).Text).Where(row => row.Length > 0)];
        languages = rows.FirstOrDefault([]);
        if (ColumnOf(DefaultLanguage) < 0)
            throw new ContentException($"{WordcaskName}.csv", "the first row", $"must name a column {DefaultLanguage}");
    }

    /// <summary>Takes the texts of the stored language, or of English where that cannot be had.</summary>
    public void PrepareLocalization()
    {
        if (!IsLanguageSupported(storedLanguage.Value))
            storedLanguage.Value = DefaultLanguage;

        Current = storedLanguage.Value;
        texts.Clear();
        if (ColumnOf(Current) < 0)
        {
            Logger.Info($"There is no localization for {Current} language in Wordcask, using default {DefaultLanguage} language");
            Current = DefaultLanguage;
        }

        var column = ColumnOf(Current);
        foreach (var row in rows.Skip(1).Where(row => row.Length > 1 && !row[0].StartsWith('=')))
            texts[row[0]] = row[column < row.Length ? column : 1];

        Logger.Info($"{Current} localization loaded");
        IsReady = true;
    }

    public List<DeviceLanguage> GetSupportedLanguages() =>
        [.. Settings.Items.Where(item => !item.Disabled).Select(item => item.Language)];

    public void SwitchLanguageTo(DeviceLanguage newLanguage)
    {
        if (!IsLanguageSupported(newLanguage))
            throw new NotSupportedException($"Language {newLanguage} is not supported");

        storedLanguage.Value = newLanguage;
        PrepareLocalization();
    }

    public string GetLanguageName(DeviceLanguage language) => Localize($"langName{language}");

    public Sprite? GetLanguageIcon(DeviceLanguage language) =>
        Settings.Items.FirstOrDefault(item => item.Language == language)?.Icon;

    /// <summary>The key's text, or the key itself if it has none.</summary>
    public string Localize(string key) => texts.GetValueOrDefault(key, key);

    /// <summary>The key's text with its placeholders filled, its plural groups resolved and "\n" made a line break.</summary>
    public string Localize(string key, params object?[] arguments) => ProcessArgsAndPlurals(Localize(key), arguments);

    internal static string ProcessArgsAndPlurals(string text, object?[] arguments) =>
        Plurals.ProcessPlurals(string.Format(CultureInfo.CurrentCulture, text, arguments), arguments);

    private bool IsLanguageSupported(DeviceLanguage language) => GetSupportedLanguages().Contains(language);

    private int ColumnOf(DeviceLanguage language) => Array.IndexOf(languages, language.ToString());
}
