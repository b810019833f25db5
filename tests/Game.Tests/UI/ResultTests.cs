/*
 * Checks the window after a level: what loot it shows, how it leads home, and how its booster
 * multiplies the gold. ReachResult brings a game to that window, and the tests then tap continue
 * or the booster, often several times in one frame, to prove that a reward is paid once. Passing
 * offers by is counted across levels, and five in a row turn the next offer from double into
 * triple.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class ResultTests
{
    private static Action<WindowlessPlatform> Campaign => Fixtures.ShortCampaign(skippedResults: 0);

    [Theory]
    [InlineData(true, "VICTORY!", 2)]
    [InlineData(false, "DEFEAT", 1)]
    public void A_result_shows_the_loot_and_a_double_tap_on_continue_leads_home_once(bool won, string title, int nextLevel)
    {
        using var game = GameDriver.Start(Campaign, Fixtures.NoAds);
        var result = game.ReachResult(won, gold: 120, gems: 3);
        Assert.Superset(new HashSet<string> { title, "Level 1", "120", "3", "Claim x2" }, game.VisibleTexts.ToHashSet());
        var arrivals = 0;
        game.Signals.Subscribe<SwitchingToHome>(() => arrivals++);
        // The points are fixed while the window is open; the taps that follow must reach the same
        // places even if the first of them closes it.
        var (close, booster) = (PointOn(game, result, "Continue"), PointOn(game, result, "LevelRewardX2"));

        // The booster is tapped last: once continue has been accepted it may no longer double
        // anything, so the gold stays 120.
        game.TapInOneFrame(close, close, booster);
        game.RunUntil(() => game.CanTap("BATTLE"));

        Assert.Equal((1, nextLevel, 120, 3), (arrivals, game.LevelNumber, game.Gold, game.Gems));
        Assert.False(result.IsAlive, "A level could start before the result has emptied the backpack.");
        Assert.Equal(0, game.Get<IBackpack>().GetBalanceOf<Gold>().Value);
    }

    [Fact]
    public void A_double_tap_on_the_booster_shows_one_ad_and_doubles_only_the_gold()
    {
        using var game = GameDriver.Start(Campaign);
        game.WaitForAds();
        var booster = PointOn(game, game.ReachResult(gold: 120, gems: 3), "LevelRewardX2");

        game.TapInOneFrame(booster, booster);
        // The plain reward is already in the wallet; watching the ad to the end adds the other
        // 120.
        Assert.Equal(120, game.Gold);
        game.WatchAd();

        Assert.Equal([240, 3], game.Get<LevelRewardHistory>().LastReward.Select(account => account.Balance.Value));
        game.Run(3);
        // The second tap must not have queued another ad that opens later.
        Assert.Equal((240, 3, false), (game.Gold, game.Gems, game.IsAdOpen));
        Assert.True(game.Sees("240") && game.CanTap("BATTLE"));
    }

    [Fact]
    public void A_booster_that_needs_no_ad_pays_once_however_often_it_is_tapped()
    {
        using var game = GameDriver.Start(Campaign, Fixtures.NoAds);
        var booster = PointOn(game, game.ReachResult(gold: 120), "LevelRewardX2");

        game.TapInOneFrame(booster, booster);
        // A later tap on the same spot, after the one that paid, must not pay again.
        game.Tap(booster);

        Assert.Equal(240, game.Gold);
    }

    [Fact]
    public void Five_offers_passed_by_bring_one_offer_of_triple_gold()
    {
        using var game = GameDriver.Start(Campaign, Fixtures.NoAds);
        PassFiveOffersBy(game);
        // Each passed offer paid a little gold as well, so only the difference can be checked: 3 ×
        // 120 = 360.
        var before = game.Gold;

        game.ReachResult(won: false, gold: 120);
        Assert.False(game.Sees("Claim x2"));
        game.Tap("Claim x3");

        Assert.Equal(before + 360, game.Gold);
        game.Run(0.5f);
        game.ReachResult(won: false);
        // Taking the triple offer starts the count again.
        Assert.True(game.Sees("Claim x2"));
    }

    [Fact]
    public void A_first_win_offers_only_double_and_starts_the_count_again()
    {
        using var game = GameDriver.Start(Campaign, Fixtures.NoAds);
        PassFiveOffersBy(game);

        game.ReachResult(won: true);
        Assert.True(game.Sees("Claim x2"));
        game.Continue();
        // Back to level 1, so that the next win is not a first one. Had the count survived the
        // first win, this result would offer triple gold.
        game.Tap(Driver.ButtonOf(game.RunUntil<HomeWindow>(), "PreviousLevel"));

        game.ReachResult(won: true);
        Assert.True(game.Sees("Level 1") && game.Sees("Claim x2"));
    }

    private static void PassFiveOffersBy(GameDriver game)
    {
        for (var offer = 0; offer < 5; offer++)
        {
            // Lost on purpose: a first win would start the count again.
            game.ReachResult(won: false, gold: 1);
            Assert.False(game.Sees("Claim x3"));
            game.Continue();
        }
    }

    private static Vector2 PointOn(GameDriver game, ResultWindow result, string button) =>
        game.PointOn(Driver.ButtonOf(result, button));
}
