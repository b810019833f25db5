namespace Moxtel.Holdrum.Items;

/// <summary>Finds item kinds by the id that saves know them by.</summary>
public interface IItemsLookupCollection
{
    ItemAsset? GetAssetByID(string id);
}
