using Moxtel.Core;

namespace Moxtel.DebugPanel;

[Module]
public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<FloatOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugOptionsRouter>();
    }
}
