/*
 * Builds one entry for each supported language when the panel starts, and hands each a callback
 * that switches to its language. A pick runs through SwitchTo, which changes the language,
 * announces it and destroys the panel. The factory instantiates the panel from the settings'
 * template.
 */
namespace Moxtel.Localization;

/// <summary>Lists the offered languages. A pick switches to it and closes the panel.</summary>
public sealed class LocalizationSwitchPanel(Transform panel) : Component
{
    public IReadOnlyList<LocalizationItemView> LocalizationItems { get; private set; } = [];

    [Inject] private LocalizationItemViewFactory LocalizationItemViewFactory { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    public void Close() => SceneObject.Destroy();

    protected override void OnStarted() => LocalizationItems = L10n.GetSupportedLanguages().ConvertAll(CreateItem);

    private LocalizationItemView CreateItem(DeviceLanguage language)
    {
        var item = LocalizationItemViewFactory.Create(panel);
        item.Initialize(language, () => SwitchTo(language));
        return item;
    }

    private void SwitchTo(DeviceLanguage language)
    {
        // The language has to change before the signal is fired, because listeners such as
        // LocalizedText read their new text from L10n while handling it.
        L10n.SwitchLanguageTo(language);
        Signals.Fire(new LocalizationSwitched(language));
        Close();
    }
}

/// <summary>Makes the language panel.</summary>
public sealed class LocalizationSwitchPanelFactory(LocalizationSettings localizationSettings, Container container)
{
    public LocalizationSwitchPanel Create(Transform parent) =>
        container.Instantiate(localizationSettings.LocalizationSwitchPanelTemplate, parent);
}
