using Moxtel.Bastivo.Shop;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The shop's groups: a row of cards, most with a heading.</summary>
internal static class ShopSections
{
    public static ShopGroupView CoinBundles() =>
        Section("shopBundles", ShopCards.BundleHeight, items => new CoinBundlesGroupView(items));

    public static ShopGroupView Banners() => Section(heading: null, ShopCards.BannerHeight, items => new ShopGroupView(items));

    public static ShopGroupView CoinPiles() => Section("shopGold", ShopCards.PileHeight, items => new ShopGroupView(items));

    public static ShopGroupView AdGems() => Section("shopGems", ShopCards.BannerHeight, items => new AdGemsGroupView(
        items,
        ResourceFolders.Load<ShopItem>($"{ShopPath.Items}/FreeGems"),
        ResourceFolders.Load<Template<GemsView>>("Shop/Views/FreeGems")));

    private static ShopGroupView Section(string? heading, float cardHeight, Func<Transform, ShopGroupView> view)
    {
        var cards = Kit.Row().Named("Items").Sized(ShopCards.FullWidth, cardHeight);
        var section = heading == null ? Kit.Column(cards) : Kit.Column(16, Kit.Title(heading, ShopCards.FullWidth), cards);
        return section.Named("Section").Add(view(cards.Transform));
    }
}
