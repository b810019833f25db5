/*
 * Checks the home window: starting a level, switching between levels, counting up the reward and
 * opening the settings. Many tests set two inputs against each other, such as an arrow and play in
 * the same frame, and then check that just one level runs. The helpers at the end look up the home
 * window or its gold counter afresh on each call, so they work only while home is open.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Tests;

public sealed class HomeTests
{
    [Fact]
    public void A_double_tap_on_play_starts_the_level_once_and_leaves_home()
    {
        using var game = GameDriver.Start();
        // Both points are taken before the first tap, because the buttons go away with the window
        // while the later taps must still land where they were.
        var play = game.PointOn(Button("Play"));
        var settings = game.PointOn(Button("Settings"));

        game.Tap(play);
        game.Tap(play);
        game.Tap(settings);
        game.Run(0.5f);

        Assert.Equal((LevelState.Started, 1), (game.LevelState, game.Get<IAttemptProvider>().OverallStartedLevels));
        Assert.Null(Scenes.FindFirst<HomeWindow>());
        Assert.Null(Scenes.FindFirst<SettingsWindow>());
    }

    [Fact]
    public void Play_waits_for_the_last_of_several_switches()
    {
        using var game = GameDriver.Start(
            Fixtures.ShortCampaign(), Fixtures.Change("Configs/LevelDelays", """{ "Switch": 1 }"""));
        // The passed level leaves the player on level 2, so going back and on again ends on 2.
        game.PassLevel();
        game.Tap(Button("PreviousLevel"));
        game.Run(0.6f);
        game.Tap(Button("NextLevel"));
        game.Run(0.6f);

        // 1.2 seconds after the first switch but only 0.6 after the second. If play waited for the
        // first delay alone, the level would start here.
        game.Tap("BATTLE");
        Assert.Equal(LevelState.Prepared, game.LevelState);

        game.Run(0.6f);
        game.Tap("BATTLE");
        Assert.Equal((LevelState.Started, 2), (game.LevelState, game.LevelNumber));
    }

    [Theory]
    [InlineData("PreviousLevel", "Play")]
    [InlineData("Play", "PreviousLevel")]
    public void An_arrow_and_play_in_one_frame_do_not_replace_the_running_level(string first, string second)
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign());
        game.PassLevel();
        // Kept from before the taps, so that IsAlive tells whether a switch has replaced the level
        // under the running battle.
        var area = Scenes.FindFirst<LevelArea>()!;

        game.TapInOneFrame(game.PointOn(Button(first)), game.PointOn(Button(second)));
        game.Run(1);

        Assert.Equal((LevelState.Started, 2, true), (game.LevelState, game.LevelNumber, area.IsAlive));
    }

    [Fact]
    public void Play_refuses_while_no_level_is_loaded()
    {
        using var game = GameDriver.Start();
        Scenes.FindFirst<LevelArea>()!.SceneObject.Destroy();
        // The destruction has to take effect before play is tapped.
        game.Frame();

        game.Tap("BATTLE");

        Assert.Equal(0, game.Get<IAttemptProvider>().OverallStartedLevels);
        // The refused tap must leave the button usable, or the player would be stuck at home.
        Assert.True(game.CanTap("BATTLE"));
    }

    [Fact]
    public void The_arrows_lead_back_to_the_first_level_and_on_only_from_a_completed_one()
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign(levels: 3), Fixtures.NoAds);
        AssertSwitcher(level: 1, back: false, on: false);
        game.PassLevel();
        AssertSwitcher(level: 2, back: true, on: false);

        game.Tap(Button("PreviousLevel"));
        AssertSwitcher(level: 1, back: false, on: true);

        var next = game.PointOn(Button("NextLevel"));
        // Both taps hit the arrow before it can be disabled, yet they may not lead past level 2,
        // which is not completed.
        game.TapInOneFrame(next, next);
        AssertSwitcher(level: 2, back: true, on: false);

        game.PassLevel();
        // This passes the last level; with none after it, the arrow on stays shut although level 3
        // is completed.
        game.PassLevel();
        AssertSwitcher(level: 3, back: true, on: false);

        game.Get<ILevelProvider>().Reset();
        AssertSwitcher(level: 1, back: false, on: false);

        void AssertSwitcher(int level, bool back, bool on)
        {
            game.Run(0.5f);
            Assert.Contains($"Level {level}", game.VisibleTexts);
            Assert.Equal((back, on), (game.CanTap(Button("PreviousLevel")), game.CanTap(Button("NextLevel"))));
        }
    }

    /// <summary>
    /// A reward flies in as one coin per unit, with at least 1 and 20 for the 250. Each coin brings
    /// an equal portion and the counter drops fractions: 250 / 20 = 12.5, so the first coin turns
    /// 100 into 112, while 0.4 leaves it at 100.
    /// </summary>
    [Theory]
    [InlineData(0.4, 1, "100")]
    [InlineData(7, 7, "101")]
    [InlineData(250, 20, "112")]
    public void The_reward_counts_up_a_portion_a_coin_and_then_follows_the_wallet(double reward, int coins, string afterFirst)
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign());
        game.Grant(gold: 100);
        game.PassLevel(gold: reward);
        var flight = Scenes.FindAll<InterfaceParticles>().Single(particles => particles.IsPlaying);
        List<string> counts = [];
        flight.ParticleFinished += () => counts.Add(GoldShown);
        // The counter stays at the old amount until the first coin has landed.
        Assert.Equal("100", GoldShown);

        game.RunUntil(() => !flight.IsPlaying);
        // Granted once the flight is over, to show that the counter then follows the wallet again:
        // 100 + 250 + 5 reads 355.
        game.Grant(gold: 5);

        Assert.Equal((coins, afterFirst), (counts.Count, counts[0]));
        Assert.Equal($"{(int)(105 + reward)}", GoldShown);
        Assert.Empty(game.Get<LevelRewardHistory>().LastReward);
    }

    [Fact]
    public void A_count_cut_short_by_the_next_battle_is_not_played_again()
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign());
        game.PassLevel(gold: 50);
        game.StartLevel();

        // Brings home back without a new result, so a reward still remembered from the last one
        // would be counted up again.
        game.Signals.Fire<SwitchingToHome>();
        game.Frame();

        Assert.Equal("50", GoldShown);
    }

    [Fact]
    public void The_gear_opens_the_settings_over_home()
    {
        using var game = GameDriver.Start();

        game.Tap(Button("Settings"));
        game.Run(0.3f);
        Assert.False(game.CanTap("BATTLE"));

        game.Tap("OK");
        game.Run(0.3f);
        Assert.True(game.CanTap("BATTLE"));
    }

    /// <summary>
    /// Home has an indicator for more than one currency, so the one for gold is picked by type.
    /// </summary>
    private static string GoldShown =>
        Scenes.FindAll<WalletIndicator>().Single(indicator => indicator.CurrencyType is Gold).Text.Text;

    private static Button Button(string name) => Driver.ButtonOf(Scenes.FindFirst<HomeWindow>()!, name);
}
