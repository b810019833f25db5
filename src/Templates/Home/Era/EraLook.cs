/*
 * Fills in one timeline card when it starts, reading the era from point.Level, so the level must
 * be set by then. Picture and towers are set once, while the name is written again whenever the
 * language is switched.
 */
using Moxtel.Bastivo.UI.Evolution;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>Gives a point of the timeline the picture, the name and the towers of its era.</summary>
public sealed class EraLook(EvolutionPoint point, Image picture, Label name, IReadOnlyList<Image> towers) : Component
{
    [Inject] private TowersSettings Towers { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    /// <summary>
    /// Era 2 gives the key "eraName2", so each era needs a text under that pattern.
    /// </summary>
    public static string NameKey(int era) => $"eraName{era}";

    public static Sprite PictureOf(int era) => ResourceFolders.Load<Sprite>($"Pictures/Eras/Era{era}");

    protected override void OnStarted()
    {
        picture.Sprite = PictureOf(point.Level);
        var setups = Towers.TowersCollection.TowerSetupsFor(point.Level);
        foreach (var (index, icon) in towers.Index())
        {
            // An era with fewer towers than icons yields null here, and the spare icons are
            // hidden.
            icon.Sprite = setups.ElementAtOrDefault(index)?.Icon;
            icon.SetActive(icon.Sprite != null);
        }

        ShowName();
        Listen<LocalizationSwitched>(ShowName);
    }

    private void ShowName() => name.Text = L10n.Localize(NameKey(point.Level));
}
