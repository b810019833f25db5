/*
 * Registers what the shop needs in the asset catalogue: second keys for its two settings, the
 * currency and item classes, the templates of sections and cards, and two windows. It builds no
 * view itself but refers to ShopSections, ShopCards and OfferWindows.
 */
using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Templates;

/// <summary>The classes and views that the shop's catalogue can name, and its pop-ups.</summary>
public static class ShopAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        // With these keys, either location of the shop's settings finds the catalogue.
        assets.AddKey(ShopPath.Items, ShopPath.Items + "/");
        assets.AddKey(ShopPath.Currencies, ShopPath.Currencies + "/");

        // A new kind of price or item has to be added to these calls before the catalogue can name
        // it.
        assets.AddClasses(typeof(AdCurrency), typeof(GemsCurrency), typeof(GoldCurrency), typeof(FreeCurrency));
        assets.AddClasses(typeof(CoinBundleItem), typeof(DynamicCoinsItem), typeof(GemsItem), typeof(NoAdsItem));

        // The compiler does not check these paths, so content that names one has to be changed
        // along with it.
        assets.AddTemplate("Shop/Sections/CoinBundles", ShopSections.CoinBundles);
        assets.AddTemplate("Shop/Sections/Banners", ShopSections.Banners);
        assets.AddTemplate("Shop/Sections/CoinPiles", ShopSections.CoinPiles);
        assets.AddTemplate("Shop/Sections/AdGems", ShopSections.AdGems);

        assets.AddTemplate("Shop/Views/CoinBundle", ShopCards.CoinBundle);
        assets.AddTemplate("Shop/Views/NoAds", ShopCards.NoAds);
        assets.AddTemplate("Shop/Views/CoinPile", ShopCards.CoinPile);
        assets.AddTemplate("Shop/Views/FreeGems", ShopCards.FreeGems);
        assets.AddTemplate("Shop/Views/AdGems", ShopCards.AdGems);

        assets.AddWindow(OfferWindows.Offer);
        assets.AddWindow(OfferWindows.Bought);
    }
}
