using Moxtel.Bastivo.UI;
using Moxtel.Localization;

namespace Moxtel.Harness;

// The settings window, by taps and in any language.
public partial class Driver
{
    public SettingsWindow OpenSettings()
    {
        Tap(ButtonOf(RunUntil<HomeWindow>(), "Settings"));
        var window = RunUntil<SettingsWindow>(timeoutSeconds: 2);
        RunUntil(() => !window.IsOpening);
        return window;
    }

    /// <summary>Needs the settings window open, and leaves it so.</summary>
    public void PickLanguage(DeviceLanguage language)
    {
        Tap(ButtonOf(RunUntil<SettingsWindow>(timeoutSeconds: 2), "Language"));
        Frame();
        Tap(RunUntil<LocalizationSwitchPanel>().LocalizationItems[Get<L10n>().GetSupportedLanguages().IndexOf(language)]);
        Frame();
    }
}
