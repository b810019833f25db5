/*
 * Fills a language entry with its name and icon and passes clicks on its button to the action it
 * was given; the factory instantiates entries from the template in the settings.
 */
namespace Moxtel.Localization;

/// <summary>One language to pick, on an object with a button.</summary>
public sealed class LocalizationItemView(Image image, Label nameText) : Component
{
    public event Action? SwitchToAction;

    [Inject] private L10n L10n { get; set; } = null!;

    public void Initialize(DeviceLanguage language, Action switchLanguage)
    {
        nameText.Text = L10n.GetLanguageName(language);
        image.Sprite = L10n.GetLanguageIcon(language);
        SwitchToAction = switchLanguage;
    }

    /// <summary>
    /// The action is looked up at click time, so Initialize may run after this; until then a click
    /// does nothing.
    /// </summary>
    protected override void OnStarted() => this.Get<Button>().Clicked += () => SwitchToAction?.Invoke();
}

/// <summary>Makes the entries of the language panel.</summary>
public sealed class LocalizationItemViewFactory(LocalizationSettings localizationSettings, Container container)
{
    public LocalizationItemView Create(Transform parent) =>
        container.Instantiate(localizationSettings.LocalizationItemTemplate, parent);
}
