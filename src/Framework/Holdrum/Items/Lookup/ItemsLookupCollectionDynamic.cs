namespace Moxtel.Holdrum.Items;

/// <summary>Every item kind of the content, loaded when the container initialises its services.</summary>
public sealed class ItemsLookupCollectionDynamic : IItemsLookupCollection, IStartupService
{
    public IReadOnlyList<ItemAsset> Assets { get; private set; } = [];

    public void Initialize() => Assets = LookupCollectionHelper.GetAllItemAssets();

    public ItemAsset? GetAssetByID(string id) => LookupCollectionHelper.GetAssetByID(id, Assets);
}
