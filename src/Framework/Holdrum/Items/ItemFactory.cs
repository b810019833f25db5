/*
 * Builds an item by cloning the asset's component templates, attaching each clone and then letting
 * the container inject it. Calls by asset id look the asset up first, and calls without an
 * instance id generate a new one.
 */
using Moxtel.Utils;

namespace Moxtel.Holdrum.Items;

/// <summary>Makes items from their assets. It puts nothing into the inventory.</summary>
public sealed class ItemFactory : IFactory<ItemAsset, Item>, IFactory<string, Item?>
{
    [Inject] private Container Container { get; set; } = null!;
    [Inject] private IItemsLookupCollection ItemsCollection { get; set; } = null!;

    public Item Create(ItemAsset asset) => Create(asset, UniqueID.GetNewGuid());

    public Item Create(ItemAsset asset, string instanceID)
    {
        var item = new Item(asset, instanceID);
        foreach (var template in asset.Components)
        {
            // Adding the template itself would make all items of the kind change the same state.
            var component = template.Clone();
            item.AddComponent(component);
            Container.Inject(component);
        }

        return item;
    }

    /// <summary>None if no asset has the id.</summary>
    public Item? Create(string assetID) => Create(assetID, UniqueID.GetNewGuid());

    public Item? Create(string assetID, string instanceID) =>
        ItemsCollection.GetAssetByID(assetID) is { } asset ? Create(asset, instanceID) : null;
}
