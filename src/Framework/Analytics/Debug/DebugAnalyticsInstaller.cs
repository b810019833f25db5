using Moxtel.Core;

namespace Moxtel.Analytics.Debug;

/// <summary>Connects the log as an analytics platform, in release builds too.</summary>
[Module]
public sealed class DebugAnalyticsInstaller : ModuleInstaller
{
    public override void InstallBindings() => Container.Bind<DebugAnalyticsPlatform>().Under<IAnalyticsPlatform>();
}
