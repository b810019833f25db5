namespace Moxtel.Holdrum.Items;

/// <summary>A list of item kinds that is kept by hand.</summary>
[Obsolete($"Use {nameof(IItemsLookupCollection)}, which finds every item by itself.")]
public sealed class ItemsCollection : Asset
{
    public IReadOnlyList<ItemAsset> Assets { get; init; } = [];

    public ItemAsset? FindByID(string id) => LookupCollectionHelper.GetAssetByID(id, Assets);
}
