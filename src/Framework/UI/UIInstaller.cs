/*
 * Declares the two window signals that UIFactory fires, and binds UIFactory under its interface.
 */
using Moxtel.Core;

namespace Moxtel.UI;

[Module]
public sealed class UIInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<WindowCreating>();
        Container.DeclareSignal<WindowClosing>();
        Container.Bind<UIFactory>().Under<IUIFactory>();
    }
}
