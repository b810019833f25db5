using Moxtel.Core;

namespace Moxtel.LootBox;

/// <summary>Loads the boxes, the kinds of loot and the magnifiers, and has them injected. Each box is bound by its class.</summary>
[Module]
public sealed class LootBoxInstaller : ModuleInstaller
{
    public const string TypesPath = "LootBoxes/Types";
    public const string LootTypesPath = "LootBoxes/LootTypes";
    public const string MagnifiersPath = "LootBoxes/Magnifiers";

    public override void InstallBindings()
    {
        Container.DeclareSignal<ReceiveLootBox>();
        foreach (var box in ResourceFolders.LoadAll<LootBox>(TypesPath))
        {
            Container.BindObject(box);
            Container.InjectWhenBuilt(box);
        }

        // Not bound: they reach the game through the boxes that name them.
        foreach (var lootType in ResourceFolders.LoadAll<LootType>(LootTypesPath))
            Container.InjectWhenBuilt(lootType);
        foreach (var magnifier in ResourceFolders.LoadAll<Magnifier>(MagnifiersPath))
            Container.InjectWhenBuilt(magnifier);
    }
}
