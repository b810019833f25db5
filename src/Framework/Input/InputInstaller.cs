/*
 * Registers the input provider under its interfaces, and binds its settings from the resource
 * "Settings/Input".
 */
using Moxtel.Core;

namespace Moxtel.Input;

[Module]
public sealed class InputInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<InputProvider>().UnderInterfaces();
        Container.Bind<CustomInputSettings>().FromResourceSettings("Settings/Input");
    }
}
