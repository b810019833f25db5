/*
 * Registers the localization services and the signal that announces a language change, then loads
 * the texts through the initializer. Prepare works on the injected L10n, so the bindings must be
 * in place before it runs. It calls Initialize first and PrepareLocalization second.
 */
using Moxtel.Core;

namespace Moxtel.Localization;

/// <summary>The player has chosen a language.</summary>
public sealed record LocalizationSwitched(DeviceLanguage SystemLanguage);

[Module]
public sealed class LocalizationInstaller : ModuleInstaller
{
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<L10n>();
        Container.Bind<LocalizationSettings>().FromResourceSettings();
        Container.Bind<LocalizationItemViewFactory>();
        Container.Bind<LocalizationSwitchPanelFactory>();
        Container.DeclareSignal<LocalizationSwitched>();
    }
}

/// <summary>Has the texts ready before the game scene loads.</summary>
public sealed class Initializer : IModuleInitializer
{
    [Inject] private L10n L10n { get; set; } = null!;

    public void Prepare()
    {
        L10n.Initialize();
        L10n.PrepareLocalization();
    }
}
