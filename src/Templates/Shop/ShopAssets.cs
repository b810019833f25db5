using Moxtel.Shop;

namespace Moxtel.Bastivo.Templates;

/// <summary>Files the shop's folders under their keys, so that either location of its settings finds the catalogue.</summary>
public static class ShopAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddKey(ShopPath.Items, ShopPath.Items + "/");
        assets.AddKey(ShopPath.Currencies, ShopPath.Currencies + "/");
    }
}
