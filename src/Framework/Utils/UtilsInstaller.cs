/*
 * Binds the routine runner and the application events tracker under their interfaces, each
 * component on its own object.
 */
using Moxtel.Core;

namespace Moxtel.Utils;

[Module]
public sealed class UtilsInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<RoutineRunner>().Under<IRoutineRunner>().OnOwnObject();
        Container.Bind<ApplicationEventsTracker>().Under<IApplicationEventsTracker>().OnOwnObject();
    }
}
