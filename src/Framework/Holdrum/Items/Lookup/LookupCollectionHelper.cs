/*
 * Searches item assets one by one: the first with a matching id wins, and none gives null.
 */
namespace Moxtel.Holdrum.Items;

/// <summary>The searches that the item collections share.</summary>
public static class LookupCollectionHelper
{
    public static ItemAsset? GetAssetByID(string id, IEnumerable<ItemAsset> assets) =>
        assets.FirstOrDefault(asset => asset.ID.Equals(id));

    public static List<ItemAsset> GetAllItemAssets() => [.. ResourceFolders.LoadAll<ItemAsset>("")];
}
