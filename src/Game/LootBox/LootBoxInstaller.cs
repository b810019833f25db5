using Moxtel.Bastivo.Camera;
using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>
/// Opens a box that is asked for: the view turns to it, and its window rolls it. Nothing in the game asks yet, so
/// this stands ready for whatever will give boxes.
/// </summary>
[Module]
public sealed class LootBoxInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.BindSignalToCommand<ReceiveLootBox>()
            .To<SwitchToLootBoxCamera>()
            .To<CreateLootBoxWindow>();
        Container.Bind<Provider<LootBoxViewParent>>().UnderInterfaces();
    }
}
