/*
 * Loads the configuration assets while the module is being installed, and binds each as a ready
 * object under its own class and IConfig.
 */
using Moxtel.Core;

namespace Moxtel.Configs;

[Module]
public sealed class ConfigsInstaller : ModuleInstaller
{
    public override void InstallBindings() => InstallConfigs(FindConfigs());

    private static IReadOnlyList<Config> FindConfigs() => ResourcesConfigsSearcher.FindConfigs();

    private void InstallConfigs(IReadOnlyList<Config> configs)
    {
        foreach (var config in configs)
            Container.BindObject(config).UnderItself().Under<IConfig>();
    }
}
