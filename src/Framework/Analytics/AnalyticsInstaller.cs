using Moxtel.Core;

namespace Moxtel.Analytics;

/// <summary>The analytics sink. Each platform comes with a module of its own.</summary>
[Module]
public sealed class AnalyticsInstaller : ModuleInstaller
{
    public override void InstallBindings() => Container.Bind<Analytics>().UnderInterfaces();
}
