namespace Moxtel.Localization;

/// <summary>Shows a key's text on its object's label, and follows the language.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key => key;

    [Inject] private L10n? L10n { get; set; }

    protected override void OnStarted()
    {
        // Outside any container, as in a preview of the kit, the label stays as it was authored.
        if (L10n == null)
            return;

        ShowText();
        Listen<LocalizationSwitched>(ShowText);
    }

    private void ShowText() => this.Get<Label>().Text = L10n!.Localize(key);
}
