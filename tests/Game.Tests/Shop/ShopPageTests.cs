/*
 * Buys each kind of item on the shop page and checks balances, card texts and what is left after a
 * restart. Every test begins on the open page that ShopVisit prepares, and its Restart opens the
 * page again, so cards can be read straight away. Purchases go through the page's buttons, or
 * directly through IShop where a refusal or an item that is not on show is wanted. Gold items pay
 * their factor times the production per second, which is 2.5 at first.
 */
using Moxtel.Ads;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Shop;
using Moxtel.Localization;
using Moxtel.Shop;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Tests;

public sealed class ShopPageTests : ShopVisit
{
    private static string ShownGold => Scenes.FindAll<WalletIndicator>().Single(view => view.CurrencyType is Gold).Text.Text;
    private static string ShownGems => Scenes.FindAll<WalletIndicator>().Single(view => view.CurrencyType is Gems).Text.Text;

    [Fact]
    public void A_bundle_takes_its_exact_price_multiplies_gold_for_good_and_ends_the_sale_of_bundles()
    {
        // Except removes the texts that are on the card, so an empty result means that all four
        // were found.
        Assert.Empty(((string[])["x2 Coins Gained Forever!", "x2", "05", "100"]).Except(TextsOn("MerchantBundle")));
        // One gold short of the price, so the button is off and a direct purchase changes nothing.
        Game.Grant(gold: 99);
        Assert.False(CanBuy("MerchantBundle"));
        Game.Get<IShop>().Buy(Driver.ShopItem("MerchantBundle"));
        Assert.Equal((99, 0), (Game.Gold, Game.Gems));

        Game.Grant(gold: 1);
        Game.BuyInShop("MerchantBundle");
        Assert.Null(Game.ShopCard("RoyalBundle"));

        Restart();
        Assert.Equal((0, 5), (Game.Gold, Game.Gems));
        Assert.Null(Game.ShopCard("RoyalBundle"));

        Game.StartBattle();
        Game.BuildTower(point: 0);
        Game.FightToTheEnd();
        Game.RunUntilHome();
        // The battle is worth 7 gold, doubled by the multiplier that was bought before the
        // restart.
        Assert.Equal(2 * 7, Game.Gold);
    }

    [Fact]
    public void A_pile_of_gold_grows_with_production()
    {
        Game.Grant(gems: 20);
        Game.BuyInShop("GoldStack");
        // A factor of 60 at 2.5 per second makes 150 gold.
        Assert.Equal((150, 10), (Game.Gold, Game.Gems));

        // The upgrade costs 10 gold and raises production to 3 per second, so the same stack now
        // gives 180: 150 - 10 + 180 = 320.
        Game.Get<IBricksProductionShop>().TryUpgrade();
        Assert.Contains("180", TextsOn("GoldStack"));
        Game.BuyInShop("GoldStack");

        Restart();
        Assert.Equal((320, 0), (Game.Gold, Game.Gems));
    }

    [Fact]
    public void The_last_unit_of_a_stack_costs_its_own_price_and_then_the_next_pricing_shows()
    {
        Game.Grant(gems: 31);
        Game.BuyInShop("GoldHeap");

        // The single unit at 30 gems leaves 1 gem and pays 100 * 2.5 = 250 gold. With that pricing
        // used up, the card moves on to the next one, 7 gold.
        Assert.Equal((250, 1), (Game.Gold, Game.Gems));
        Assert.Contains("7", TextsOn("GoldHeap"));
    }

    [Fact]
    public void Ads_are_removed_once_and_for_good()
    {
        Game.Grant(gems: 120);
        Game.BuyInShop("NoAds");
        Assert.False(CanBuy("NoAds"));

        Restart();
        Assert.Equal((true, 70), (Game.Get<IAdDisabler>().ShouldDisableAds, Game.Gems));
        Assert.Null(Game.ShopCard("NoAds"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_battle_ends_in_an_ad_unless_ads_were_removed(bool removed)
    {
        // Both cases get the gems, so they differ in the purchase alone.
        Game.Grant(gems: 50);
        if (removed)
            Game.BuyInShop("NoAds");

        Restart();
        Game.WaitForAds();
        var ads = 0;
        // Subscribed after the restart, so that the count belongs to the run in which the battle
        // is fought.
        Game.Signals.Subscribe<InterstitialAdStarted>(_ => ads++);
        Game.StartBattle();
        Game.BuildTower(point: 0);
        Game.FightToTheEnd();
        Game.RunUntilHome();

        Assert.Equal(removed ? 0 : 1, ads);
    }

    [Fact]
    public void The_gift_is_given_once_and_makes_way_for_the_gems_for_ads()
    {
        Assert.Contains("Free", TextsOn(Scenes.FindFirst<AdGemsGroupView>()!.TutorialItemView!));
        Assert.Null(Game.ShopCard("AdGems"));

        Game.BuyInShop("FreeGems");
        // The three pricings of one unit each are shown as a single stock of three.
        Assert.Contains("3/3", TextsOn("AdGems"));

        Restart();
        Assert.Equal(25, Game.Gems);
        Assert.Null(Scenes.FindFirst<AdGemsGroupView>()!.TutorialItemView);
        Assert.Contains("3/3", TextsOn("AdGems"));
    }

    [Fact]
    public void Three_ads_pay_gems_and_are_offered_again_when_they_refill_before_the_players_eyes()
    {
        Game.BuyInShop("FreeGems");
        foreach (var left in (string[])["2/3", "1/3", "0/3"])
        {
            // The button is off until another ad is ready, so each purchase has to wait for it.
            Game.RunUntil(() => CanBuy("AdGems"));
            Game.BuyInShop("AdGems");
            Game.WatchAd();
            Assert.Contains(left, TextsOn("AdGems"));
        }

        Restart();
        Game.WaitForAds();
        // The gift's 25 gems and three times 4 from the ads make 37.
        Assert.Equal((37, false), (Game.Gems, CanBuy("AdGems")));

        // Time passes while the page stays open, so the card has to refresh without being opened
        // again.
        Game.Platform.Time.Advance(TimeSpan.FromHours(1));
        Game.Frame();
        Assert.Contains("3/3", TextsOn("AdGems"));
        Assert.True(CanBuy("AdGems"));
    }

    [Fact]
    public void An_ad_that_was_not_shown_pays_nothing()
    {
        var (shop, item) = (Game.Get<IShop>(), Driver.ShopItem("AdGems"));
        var failures = 0;
        item.ItemBoughtFailed += () => failures++;
        Game.WaitForAds();

        // The first purchase waits for its ad, so the second fails at once and only one payment of
        // 4 gems follows. The third fails because rewarded ads have been removed by then, which
        // makes two failures.
        shop.Buy(item);
        shop.Buy(item);
        Game.WatchAd();
        Game.Get<IAdDisabler>().RemoveRewardedAds();
        shop.Buy(item);

        Assert.Equal((4, 2), (Game.Gems, failures));
    }

    [Fact]
    public void Two_quick_purchases_count_up_to_the_true_balance_and_leave_the_indicator_following_the_wallet()
    {
        Game.Grant(gold: 5, gems: 20);
        Game.BuyInShop("GoldStack");
        List<int> shown = [];
        for (var frame = 0; frame < 200; frame++)
        {
            shown.Add(int.Parse(ShownGold));
            Game.Frame();
            // The second purchase comes in while frames are still being recorded, so the indicator
            // has to go on to the new total of 5 + 150 + 150.
            if (frame == 65)
                Game.BuyInShop("GoldStack");
        }

        Assert.Equal((5, 305), (shown[0], shown[^1]));
        // Equal to its own sorted copy, so the figure never steps back. The number of distinct
        // values shows that it counts up in steps and does not jump.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown.Distinct().Count(), 10, 31);
        // A plain grant must show at once, which it would not if the counting still held the
        // indicator.
        Game.Grant(gold: 1);
        Assert.Equal("306", ShownGold);
    }

    [Fact]
    public void Gems_spent_before_they_land_never_show_as_a_debt()
    {
        Game.BuyInShop("FreeGems");
        // Spends 10 gems while the 25 of the gift are still on their way to the indicator. Taking
        // them off the shown 0 would give -10, so each frame is checked up to the final 15.
        Game.BuyInShop("GoldStack");
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Frame();
            Assert.InRange(int.Parse(ShownGems), 0, 15);
        }

        Assert.Equal("15", ShownGems);
    }

    [Fact]
    public void Names_follow_the_language_while_the_page_is_open()
    {
        Game.Get<L10n>().SwitchLanguageTo(DeviceLanguage.Spanish);
        // The signal goes out after the language has changed, so the open page finds the Spanish
        // names when it reacts.
        Game.Signals.Fire(new LocalizationSwitched(DeviceLanguage.Spanish));

        Assert.Contains("Sin anuncios", TextsOn("NoAds"));
    }

    [Fact]
    public void The_idle_page_allocates_nothing()
    {
        // Ads are loaded first, so that their loading is not counted as work of the idle page.
        Game.WaitForAds();

        Assert.Equal(0, Game.BytesAllocatedBy(frames: 20));
    }
}
