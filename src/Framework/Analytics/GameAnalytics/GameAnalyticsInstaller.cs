using Moxtel.Core;
using Moxtel.LocalServices;

namespace Moxtel.Analytics.GameAnalytics;

/// <summary>Connects the design-event service as an analytics platform.</summary>
[Module]
public sealed class GameAnalyticsInstaller : ModuleInstaller
{
    public const string TemplatePath = "GameAnalytics";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings() => Container.Bind<GameAnalyticsPlatform>().UnderInterfaces();

    /// <summary>Creates the service's object, which stays for the whole run.</summary>
    public sealed class Initializer : IModuleInitializer
    {
        [Inject] private Container Container { get; set; } = null!;

        public void Prepare() => Guard.Run(() =>
        {
            Container.Instantiate(ResourceFolders.Load<Template<DesignEventsHost>>(TemplatePath)).SceneObject.KeepAcrossScenes();
            Logger.Info("Initializing GameAnalytics");
        });
    }
}
