using Moxtel.Bastivo.UI;
using Moxtel.Localization;
using Moxtel.Quarnel.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The settings window, and the list of languages that opens over it.</summary>
public static class SettingsTemplates
{
    private const float RowWidth = 1030;
    private const float RowHeight = 210;
    private const float IconSize = 120;
    private const float LinkHeight = 150;

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddWindow(Window);
        assets.AddTemplate("Localization/LanguagePanel", LanguagePanel);
        assets.AddTemplate("Localization/LanguageItem", LanguageItem);
    }

    private static SettingsWindow Window()
    {
        var overlay = Kit.Box().Named("Overlay").Stretched();
        var sound = Kit.Switch(out var soundOff).Named("Sound");
        var vibration = Kit.Switch(out var vibrationOff).Named("Vibration");
        var language = LanguageButton(480, 150, out var flag, out var name).Named("Language");
        return Kit.PopUp<SettingsWindow>(title: "settings", window =>
        [
            Row("Sound", "settingSound", sound.With(new SoundSettingsButton(sound, soundOff))),
            Row("Vibration", "settingVibration", vibration.With(new VibrationSettingsButton(vibration, vibrationOff))),
            Row("Globe", "settingLanguage", language.With(new OpenLocalizationSwitchButton(overlay.Transform, flag, name))),
            Link("settingPrivacy", button => new OpenPrivacyPolicyButton(button)),
            Link("settingTerms", button => new OpenTermsOfUseButton(button)),
            ConsentButton(),
            Kit.Button("ok", Palette.Green, onClick: window.Close),
        ]).WithChildren(overlay);
    }

    private static Button Link(string key, Func<Button, Component> opener)
    {
        var button = Kit.Button(key, Palette.Blue, width: RowWidth, height: LinkHeight);
        return button.With(opener(button));
    }

    // Shown only where the consent service has a banner for this player.
    private static Button ConsentButton()
    {
        var loading = Kit.Icon("Hourglass", 110).Named("Loading");
        var button = Kit.Button(Kit.Text("settingConsent", TextStyles.OnButton(LinkHeight)), Palette.Blue, width: RowWidth, height: LinkHeight)
            .Named("settingConsent");
        button.WithChildren(loading.Pinned(Anchor.Right, x: -Kit.Gap));
        return button.With(new OpenCMPButton(button, loading.SceneObject));
    }

    private static Plate Row(string icon, string key, ISceneNode control) => Kit.Tile(RowWidth, RowHeight).WithChildren(
        Kit.Icon(icon, IconSize).Pinned(Anchor.Left, x: Kit.Gap),
        Kit.Text(key, TextStyles.Heading.Left)
            .Stretched(new Insets(Left: IconSize + 1.7f * Kit.Gap, Right: control.RectTransform.Size.X + 1.5f * Kit.Gap)),
        control.Pinned(Anchor.Right, x: -Kit.Gap));

    // A tap beside the list leaves the language as it is.
    private static LocalizationSwitchPanel LanguagePanel()
    {
        var list = Kit.Column().Sized(RowWidth, 0);
        var panel = new LocalizationSwitchPanel(list.Transform);
        var dismiss = new Button();
        dismiss.Clicked += panel.Close;
        Kit.Box().Named("LanguagePanel").Stretched().With(panel).WithChildren(
            Kit.Backdrop(alpha: 0.94f).With(dismiss),
            Kit.Dialog(Kit.Banner("settingLanguage"), Palette.Blue, list));
        return panel;
    }

    private static LocalizationItemView LanguageItem() =>
        LanguageButton(820, 210, out var flag, out var name).SceneObject.Add(new LocalizationItemView(flag, name));

    private static Button LanguageButton(float width, float height, out Image flag, out Label name) => Kit.Button(
        name = Kit.Value("", TextStyles.OnButton(height)), Palette.Blue, onClick: null,
        flag = Kit.Picture(null, 0, 0), width, height);
}
