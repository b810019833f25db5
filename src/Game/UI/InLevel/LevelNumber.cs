using Moxtel.Localization;

namespace Moxtel.Bastivo.UI;

/// <summary>Shows the current level's number after a word, which is looked up in the localization table.</summary>
public sealed class LevelNumber(Label text, string prefix = "Level") : Component
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    protected override void OnStarted()
    {
        LevelProvider.UpdatedEvent += UpdateView;
        Listen<LocalizationSwitched>(UpdateView);
        UpdateView();
    }

    protected override void OnDestroyed() => LevelProvider.UpdatedEvent -= UpdateView;

    private void UpdateView() => text.Text = $"{L10n.Localize(prefix)} {LevelProvider.CurrentLevelNumber}";
}
