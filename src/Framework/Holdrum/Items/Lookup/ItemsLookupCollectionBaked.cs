namespace Moxtel.Holdrum.Items;

/// <summary>Every item kind of the content. The list is collected as the asset loads, so nobody has to keep it.</summary>
public sealed class ItemsLookupCollectionBaked : Asset, IItemsLookupCollection
{
    public const string Path = nameof(ItemsLookupCollectionBaked);

    public IReadOnlyList<ItemAsset> Assets { get; private set; } = [];

    public ItemAsset? GetAssetByID(string id) => LookupCollectionHelper.GetAssetByID(id, Assets);

    public void FindAllItemAssets() => Assets = LookupCollectionHelper.GetAllItemAssets();

    protected override void OnAuthored() => FindAllItemAssets();
}
