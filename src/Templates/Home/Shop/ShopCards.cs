using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The cards of the shop's items. Bundles stand two in a row, piles three, and a banner fills its row.</summary>
internal static class ShopCards
{
    public const float FullWidth = 1404;
    public const float BundleHeight = 900;
    public const float PileHeight = 660;
    public const float BannerHeight = 340;

    private const float Rim = 28;
    private const float BannerTextLeft = 330;
    private const float BannerTextWidth = 620;

    public static ShopItemView CoinBundle()
    {
        const float width = (FullWidth - Kit.Gap) / 2;
        const float inner = width - 2 * Rim;
        var name = Kit.Value("", TextStyles.Heading, inner);
        var multiplier = Kit.Value("", TextStyles.Large);
        var description = Kit.Value("", TextStyles.Caption, inner);
        var gems = Kit.CurrencyLabel(TextStyles.Normal.Left, width: 210);
        var buy = Kit.BuyButton(width: 520, height: 170);
        var showcase = Showcase(inner, 470, Palette.Gold, out var icon).WithChildren(
            Kit.Badge(multiplier, Palette.Red, 170, 124).Pinned(Anchor.TopLeft, -12, 12),
            Kit.Plate(PlateShape.Badge, Palette.Navy, 300, 110).Pinned(Anchor.BottomRight, 12, -12).WithChildren(
                Kit.Value("+", width: 60).Pinned(Anchor.Left, x: 14), gems.Pinned(Anchor.Right, x: -10)));
        icon.Sized(360, 360).Pinned(Anchor.Center, y: 16);
        return Kit.Card(width, BundleHeight).WithChildren(
                name.Pinned(Anchor.Top, y: -Rim),
                showcase.Pinned(Anchor.Top, y: -124),
                description.Pinned(Anchor.Top, y: -614),
                buy.Pinned(Anchor.Bottom, y: 48))
            .SceneObject.Add(new CoinBundleView(name, description, multiplier, gems, buy, icon));
    }

    public static ShopItemView CoinPile()
    {
        const float width = (FullWidth - 2 * Kit.Gap) / 3;
        const float inner = width - 2 * Rim;
        var coins = Kit.CurrencyLabel(TextStyles.Large, width: 340);
        var buy = Kit.BuyButton(width: inner, height: 160);
        return Kit.Card(width, PileHeight).WithChildren(
                Showcase(inner, 300, Palette.Blue, out var icon).Pinned(Anchor.Top, y: -Rim),
                coins.Pinned(Anchor.Top, y: -334),
                buy.Pinned(Anchor.Bottom, y: 44))
            .SceneObject.Add(new DynamicCoinsView(icon, coins, buy));
    }

    public static GemsView FreeGems() => Gems("shopFreeGemsText", Palette.Green);

    public static ShopItemView AdGems() => Gems("shopAdGemsText", Palette.Violet);

    public static ShopItemView NoAds()
    {
        var item = ResourceFolders.Load<ShopItem>($"{ShopPath.Items}/NoAds");
        var name = Kit.Value("", TextStyles.Subtitle.Left, BannerTextWidth);
        var buy = Kit.PriceButton("Gems", out var price, out var currency, width: 380, height: 170);
        var owned = Kit.Icon("Check", 170).Inactive().Pinned(Anchor.Right, x: -140);
        var stock = Stock(out var counterText, out var timer);
        var card = Banner(name, item.Description, buy, Palette.Blue, out var icon);
        return card.WithChildren(owned, stock.Pinned(Anchor.TopRight, -Rim), timer.Pinned(Anchor.BottomRight, -Rim, Rim))
            .With(new ItemBoughtSucceededAction(item, ShowOwned))
            .SceneObject.Add(new DefaultShopItemView(
                name, price, counterText, timer, stock, buy, icon, hideButton: false, currency, buy.Coat(Palette.Grey)));

        void ShowOwned()
        {
            buy.SetActive(false);
            owned.SetActive(true);
            owned.Transform.PunchScale(0.4f, 0.4f);
        }
    }

    /// <summary>An item's picture on a coloured tile, before slowly turning rays.</summary>
    public static Plate Showcase(float width, float height, Color color, out Image icon)
    {
        var size = Math.Min(width, height);
        return Kit.Tile(width, height, color).WithChildren(
            Kit.Picture(ResourceFolders.Load<Sprite>("Pictures/Shop/Rays"), size - 16, size - 16).With(new Spinner(-12)),
            icon = Kit.Picture(null, size * 0.84f, size * 0.84f));
    }

    /// <summary>What is left of a limited stack, and the time until it refills.</summary>
    public static Plate Stock(out Label count, out Label timer)
    {
        timer = Kit.Value("", TextStyles.Heading, width: 380);
        return Kit.Badge(count = Kit.Value(), Palette.Red, width: 120);
    }

    private static GemsView Gems(string text, Color buttonColor)
    {
        var gems = Kit.CurrencyLabel(TextStyles.Large.Left, BannerTextWidth);
        var buy = Kit.BuyButton(color: buttonColor, width: 380, height: 170);
        return Banner(gems, text, buy, Palette.Violet, out var icon).SceneObject.Add(new GemsView(icon, gems, buy));
    }

    private static Plate Banner(ISceneNode title, string text, ISceneNode button, Color color, out Image icon) =>
        Kit.Card(FullWidth, BannerHeight).WithChildren(
            Showcase(270, 270, color, out icon).Pinned(Anchor.TopLeft, Rim, -Rim),
            title.Pinned(Anchor.TopLeft, BannerTextLeft, -34),
            Kit.Text(text, (TextStyles.Paragraph with { Size = 48 }).Left).Sized(BannerTextWidth, 150)
                .Pinned(Anchor.TopLeft, BannerTextLeft, -146),
            button.Pinned(Anchor.Right, -40, 6));
}
