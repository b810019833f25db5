namespace Moxtel.Localization;

/// <summary>Shows the current language, and opens a language panel on every click of its object's button.</summary>
public sealed class OpenLocalizationSwitchButton(Transform switchPanelParent, Image icon, Label languageName) : Component
{
    [Inject] private L10n L10n { get; set; } = null!;
    [Inject] private LocalizationSwitchPanelFactory SwitchPanelFactory { get; set; } = null!;

    protected override void OnStarted()
    {
        UpdateView();
        Listen<LocalizationSwitched>(UpdateView);
        this.Get<Button>().Clicked += () => SwitchPanelFactory.Create(switchPanelParent);
    }

    private void UpdateView()
    {
        icon.Sprite = L10n.GetLanguageIcon(L10n.Current);
        languageName.Text = L10n.GetLanguageName(L10n.Current);
    }
}
