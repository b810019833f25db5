/*
 * Covers the pop-up that offers an item, either to raise the currency missing for another purchase
 * or by itself. Each test first binds the signal it needs to its command, then fires the signal
 * and lets the game run until the pop-up is there. Prices and rewards come from the figures set up
 * in ShopVisit.
 */
using Moxtel.Bastivo.Shop;
using Moxtel.Shop;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class OfferTests : ShopVisit
{
    [Fact]
    public void Taking_the_additional_item_buys_the_main_one_once_and_confirms_only_that()
    {
        Bind<ItemBoughtSucceeded, ShowItemBoughtCommand>();
        OfferGoldForTheBundle();

        Game.Tap(Driver.ButtonOf(Game.RunUntil<ShopItemOfferPopUp>(), "Buy"));
        Game.Run(0.5f);

        // The stack costs 10 of the 100 gems and gives 150 gold. The bundle then takes 100 gold
        // and adds 5 gems, which leaves 50 and 95.
        Assert.Equal((50, 95), (Game.Gold, Game.Gems));
        Assert.Contains("MerchantBundle", TextsOn(Assert.Single(Game.Get<IUIFactory>().OpenedWindows, window => window.IsPopUp)));
        // With 200 gold the bundle could be bought again, so a balance of exactly 200 shows that
        // the offer no longer listens.
        Game.Get<IShop>().Buy(Driver.ShopItem("GoldStack"));
        Assert.Equal(200, Game.Gold);
    }

    [Fact]
    public void Neither_another_item_nor_a_purchase_after_a_denial_buys_the_main_item()
    {
        OfferGoldForTheBundle();
        // This buys the heap, not the offered stack: 30 gems for 250 gold, enough for the bundle.
        // The stack bought after the denial adds 150 for 10 gems, so 400 gold and 60 gems mean
        // that the bundle was not bought either time.
        Game.Get<IShop>().Buy(Driver.ShopItem("GoldHeap"));

        Game.Tap("Not now");
        Game.Run(0.5f);
        Game.BuyInShop("GoldStack");

        Assert.Equal((400, 60), (Game.Gold, Game.Gems));
    }

    [Fact]
    public void An_offer_counts_down_to_the_refill_of_a_used_up_pricing()
    {
        Bind<ShowItemOffer, ShowItemOfferCommand>();
        Game.Grant(gems: 30);
        Game.BuyInShop("GoldHeap");
        Game.Platform.Time.Advance(TimeSpan.FromSeconds(50));

        Game.Signals.Fire(new ShowItemOffer(Driver.ShopItem("GoldHeap")));
        Game.Run(0.5f);
        // Of the hour, 50 seconds and the half second of running are gone, so the countdown stands
        // just below 59:10.
        Assert.True(Game.Sees("00:59:09"));

        Game.Platform.Time.Advance(TimeSpan.FromHours(1));
        Game.Frame();
        // Once the pricing has refilled, the countdown must be gone and the price of 30 back, so
        // all texts with a digit are compared.
        var figures = TextsOn(Game.RunUntil<ShopItemOfferPopUp>()).Where(text => text.Any(char.IsDigit));
        Assert.Equal(["1", "30"], figures.Order());
    }

    private void OfferGoldForTheBundle()
    {
        Bind<NotEnoughCurrencyForItem, ShowAdditionalItemOffer>();
        Game.Grant(gems: 100);
        Game.Signals.Fire(new NotEnoughCurrencyForItem(Driver.ShopItem("MerchantBundle"), Driver.ShopItem("GoldStack")));
        Game.Run(0.5f);
    }

    /// <summary>
    /// The wrapper connects signal and command as it is constructed, so the object itself is not
    /// needed afterwards.
    /// </summary>
    private void Bind<TSignal, TCommand>() =>
        _ = new SignalCommandWrapper(Game.Container, typeof(TSignal), [typeof(TCommand)], Game.Signals);
}
