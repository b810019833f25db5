namespace Moxtel.Localization;

/// <summary>Shows a key's text on its object's label, and follows the language.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key => key;

    [Inject] private L10n L10n { get; set; } = null!;

    protected override void OnStarted()
    {
        ShowText();
        Listen<LocalizationSwitched>(ShowText);
    }

    private void ShowText() => this.Get<Label>().Text = L10n.Localize(key);
}
