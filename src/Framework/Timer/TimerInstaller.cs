/*
 * Binds the timer dispatcher under its interfaces, IFrameService among them.
 */
using Moxtel.Core;

namespace Moxtel.Timer;

[Module]
public sealed class TimerInstaller : ModuleInstaller
{
    public override void InstallBindings() => Container.Bind<TimerDispatcher>().UnderInterfaces();
}
