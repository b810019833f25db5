using Moxtel.Ads;

namespace Moxtel.Bastivo.Templates;

/// <summary>The windows of both ad back ends, and the clips that content names under "Videos/".</summary>
public static class AdAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(AdsConfig));
        assets.AddTemplate("Ads/HouseAd", HouseAdTemplate.Build);
        assets.AddTemplate("Ads/TestAd", TestAdTemplates.Window);
        assets.AddTemplate("Ads/TestBanner", TestAdTemplates.Banner);
        assets.Add("Videos/Bends", () => TipClip.Of<BendsClip>("Bends"));
        assets.Add("Videos/Crowds", () => TipClip.Of<CrowdsClip>("Crowds"));
        assets.Add("Videos/Bricks", () => TipClip.Of<BricksClip>("Bricks"));
    }
}
