/*
 * Gives item tests a running container with an inventory, a factory and a saver. The bench binds
 * itself as save scheduler and as asset lookup, so a save that a service asks for raises
 * SaveRequests, and IDs are looked up among Arrow and Sword alone. Tests act through the
 * properties, which fetch from the container on each use and are counted on to return the same
 * inventory each time.
 */
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Saves;
using Moxtel.Saves.Scheduler;
using Moxtel.Utils;

namespace Moxtel.Framework.Tests.Items;

/// <summary>The item services over two kinds of item, with a scheduler that only counts.</summary>
public abstract class ItemBench : IDisposable, ISaveScheduler, IItemsLookupCollection
{
    private readonly Container container;

    protected ItemBench()
    {
        // Property initializers run before this body, so Engine, Arrow and Sword already exist
        // when the services start. The injector is filled by RegisterSaves before a service can
        // ask it for a save.
        var injector = new ItemSaveInjector([typeof(GradeComponent.SaveData), typeof(LevelComponent.SaveData)]);
        injector.RegisterSaves();
        container = Engine.StartServices(services =>
        {
            services.BindObject(this).Under<ISaveScheduler>().Under<IItemsLookupCollection>();
            services.BindObject(injector).Under<IItemSaveInjector>();
            services.Bind<SaveableRegistry>().Under<ISaveableRegistry>();
            services.Bind<Inventory>();
            services.Bind<ItemFactory>();
            services.Bind<InventorySaver>();
        });
    }

    protected EngineDriver Engine { get; } = new();
    protected int SaveRequests { get; private set; }
    protected Inventory Inventory => container.Get<Inventory>();
    protected ItemFactory Factory => container.Get<ItemFactory>();
    protected InventorySaver Saver => container.Get<InventorySaver>();

    /// <summary>
    /// Has no components, so the tests use it where only quantities matter.
    /// </summary>
    protected ItemAsset Arrow { get; } = new() { ID = new UniqueID("arrow"), Stackable = true };

    /// <summary>
    /// Not marked stackable, so each Add makes an entry. The starting grade 1 and level 3 are what
    /// the tests expect of an item whose save says nothing about them.
    /// </summary>
    protected ItemAsset Sword { get; } = new()
    {
        ID = new UniqueID("sword"),
        Components = [new GradeComponent(startGrade: 1, maxGrade: 2), new LevelComponent(startLevel: 3, maxLevel: 9)],
    };

    public void ScheduleSave() => SaveRequests++;

    /// <summary>
    /// The match is by exact case: "sword" finds the asset and "Sword" yields null.
    /// </summary>
    public ItemAsset? GetAssetByID(string id) => LookupCollectionHelper.GetAssetByID(id, [Arrow, Sword]);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
    }
}
