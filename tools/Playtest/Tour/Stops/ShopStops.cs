/*
 * Pictures the shop page and the pop-ups of one offer, both from the same beginning: Enter
 * finishes start-up, grants 1840 gold and 60 gems, unlocks the pages and opens the shop. Browse
 * then scrolls and buys, while Offer creates the pop-ups directly through the window factory and
 * buys nothing.
 */
using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;
using Moxtel.Harness;
using Moxtel.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The shop page from top to bottom, before and after purchases, and the pop-ups of an offer.</summary>
internal static class ShopStops
{
    public static IEnumerable<TourStop> All => [new("shop-page", Browse), new("shop-offer", Offer)];

    private static void Browse(Visit visit)
    {
        Enter(visit);
        visit.Photograph("top");
        // The scroll position counts from the bottom: 0 is the page's end.
        visit.RunUntil<ShopScreen>().ScrollRect.VerticalPosition = 0;
        visit.Photograph("bottom");

        visit.Grant(gems: 100);
        visit.WaitForAds();
        foreach (var item in (string[])["MerchantBundle", "NoAds", "FreeGems"])
        {
            visit.BuyInShop(item);
            visit.Run(2);
        }

        visit.BuyInShop("GoldHeap");
        // Shorter than the 2 seconds after the other purchases, so the closing picture comes while
        // this one is fresh.
        visit.Run(0.75f);
    }

    private static void Offer(Visit visit)
    {
        Enter(visit);
        var windows = visit.Get<IUIFactory>();
        windows.CreateWindow<ShopItemOfferPopUp>().Initialize(Driver.ShopItem("GoldHeap"));
        visit.Run(0.5f);
        visit.Photograph("open");
        windows.CloseWindow<ShopItemOfferPopUp>();
        windows.CreateWindow<ShopItemBoughtPopUp>().Initialize(Driver.ShopItem("GoldHeap"));
        visit.Run(0.5f);
    }

    private static void Enter(Visit visit)
    {
        visit.FinishStartUp();
        visit.Grant(gold: 1840, gems: 60);
        visit.UnlockPages();
        visit.OpenPage("Shop");
    }
}
