using Moxtel.Bastivo.Shop;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The pop-ups that offer an item and confirm its purchase.</summary>
internal static class OfferWindows
{
    public static ShopItemOfferPopUp Offer()
    {
        var name = Kit.Value("", TextStyles.Subtitle);
        var buy = Kit.PriceButton("Gems", out var price, out var currency, width: 480).Named("Buy");
        var close = Kit.Button("shopOfferDeny", Palette.Blue, width: 480);
        var stock = ShopCards.Stock(out var counterText, out var timer);
        var showcase = ShopCards.Showcase(700, 520, Palette.Violet, out var icon)
            .WithChildren(stock.Pinned(Anchor.TopRight, -20, -20), timer.Tinted(Color.White).Pinned(Anchor.Bottom, y: 10));
        var view = new DefaultShopItemView(
            name, price, counterText, timer, stock, buy, icon, hideButton: true, currency, buy.Coat(Palette.Grey));
        var dialog = Kit.Dialog(Kit.Banner("shopOffer"), Palette.Violet, name, showcase, Kit.Row(close, buy)).With(view);
        return Kit.PopUp(new ShopItemOfferPopUp(view, buy, close) { IsPopUp = true, ShowBackground = true }, dialog)
            .With(new CanvasGroup());
    }

    public static ShopItemBoughtPopUp Bought()
    {
        var name = Kit.Value("", TextStyles.Subtitle);
        var showcase = ShopCards.Showcase(700, 520, Palette.Gold, out var icon);
        var window = new ShopItemBoughtPopUp(icon, name) { IsPopUp = true, ShowBackground = true, CloseOnBackgroundClick = true };
        return Kit.PopUp(window, Kit.Dialog(Kit.Banner("shopBought"), Palette.Green,
            name, showcase, Kit.Button("shopBoughtClose", Palette.Green, window.Close)));
    }
}
