/*
 * Registers the settings, services and savers of the item library with the container. The settings
 * assets and the item lookup are loaded from resources, and the item component records are
 * registered for saving before the savers are bound.
 */
using Moxtel.Core;
using Moxtel.Holdrum.Equipments;
using Moxtel.Holdrum.Grades;
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Save;
using Moxtel.Saves;

namespace Moxtel.Holdrum;

/// <summary>Binds the item library. The savers' order here is their records' order in the save, and so of restoring.</summary>
[Module]
public sealed class HoldrumInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<SlotsSetup>().FromResourceSettings(Paths.HoldrumResourcesPath);
        Container.Bind<GradesSetup>().FromResourceSettings(Paths.HoldrumResourcesPath);
        Container.Bind<Holdrum>().UnderInterfaces().Eager();
        Container.Bind<ItemsLookupCollectionBaked>().Under<IItemsLookupCollection>()
            .MadeBy(_ => ResourceFolders.Load<ItemsLookupCollectionBaked>(ItemsLookupCollectionBaked.Path));
        Container.Bind<Inventory>().Eager();
        // It is bound under its class as well, because Holdrum and EquipmentSaver inject Equipment
        // itself.
        Container.Bind<Equipment>().UnderInterfaces().UnderItself().Eager();
        Container.Bind<ItemFactory>().UnderInterfaces().UnderItself().Eager();

        var injector = new ItemSaveInjector(SaveRecordTypes.Load().ItemComponentRecords);
        injector.RegisterSaves();
        Container.BindObject(injector).Under<IItemSaveInjector>();
        // EquipmentSaver fills the slots by looking items up in the inventory; an item not
        // restored by then would be logged and its slot left empty.
        Container.Bind<InventorySaver>().UnderInterfaces().UnderItself();
        Container.Bind<EquipmentSaver>().UnderInterfaces().UnderItself();
    }
}
