/*
 * Plays levels and ads in a full game and compares what the analytics journal then holds. Events
 * reads the file as it is on disk, picks one kind of event and returns its parameters; Describe
 * turns them into a line of text in file order. Whether a test restarts or flushes before reading
 * is therefore part of what it checks: level events must be there at once, while ad events may
 * wait until the game quits.
 */
using Moxtel.Ads;
using Moxtel.LocalServices;
using Newtonsoft.Json.Linq;
using static Moxtel.Harness.Fixtures;

namespace Moxtel.Bastivo.Tests;

/// <summary>What playing leaves in the analytics file.</summary>
public sealed class GameEventTests
{
    /// <summary>
    /// The parameters that have the same values in each level played here, in the order in which
    /// they are written.
    /// </summary>
    private const string Fixed = "level_diff=default level_random=false level_type=normal game_mode=normal";

    [Fact]
    public void A_won_and_a_lost_level_are_on_disk_at_once_with_their_parameters_in_order()
    {
        using var game = GameDriver.Start(ShortCampaign(), NoAds);
        game.StartBattle();
        game.Run(2);
        game.EndLevel();
        game.RunUntilHome();
        game.PassLevel(won: false);

        // Read without a restart or a flush, which is what "at once" means here.
        var finishes = Events(game, "level_finish");
        Assert.Equal(
            [
                $"level_number=1 level_name=Short1 level_count=1 {Fixed}",
                $"level_number=2 level_name=Short2 level_count=2 {Fixed}",
            ],
            Events(game, "level_start").Select(Describe));
        Assert.Equal(
            [
                $"level_number=1 level_name=Short1 level_count=1 {Fixed} result=win time=* progress=100 continue=0",
                $"level_number=2 level_name=Short2 level_count=2 {Fixed} result=fail time=* progress=0 continue=0",
            ],
            finishes.Select(Describe));
        // Describe hides the time, so it is checked here: at least the 2 s played, less a little
        // tolerance, with room for the frames around them.
        Assert.InRange((float)finishes[0]["time"]!, 1.9f, 4);
    }

    [Fact]
    public void A_frame_that_stalls_for_two_seconds_counts_whole_in_the_level_time()
    {
        using var game = GameDriver.Start(ShortCampaign(), NoAds);
        game.StartBattle();
        // One frame of 2 s; a counter that capped the length of a frame would fall short of the
        // range.
        game.Frame(2);
        game.EndLevel();
        game.RunUntilHome();

        Assert.InRange((float)Events(game, "level_finish").Single()["time"]!, 2, 2.1f);
    }

    [Fact]
    public void The_level_time_runs_on_while_the_game_stands_still_and_holds_from_the_end_until_the_next_level_starts()
    {
        using var game = GameDriver.Start(ShortCampaign(), NoAds);
        var times = game.Get<ITimeCounterService>();
        // The same counter objects are read throughout, so they must be updated in place across
        // levels.
        var (level, total) = (times.LevelTimeCounter, times.TotalTimeCounter);
        game.StartBattle();
        game.Run(10);

        // As an ad or a tutorial step stops the game.
        Clock.TimeScale = 0;
        // These 10 s pass at time scale 0 and must still count, which makes 30 s in all.
        game.Run(10);
        Clock.TimeScale = 1;
        game.Run(10);

        game.EndLevel();
        // Taken right at the end of the level and compared after the way home and 5 s more, so any
        // later ticking would show.
        var atEnd = level.Time;
        game.RunUntilHome();
        var totalAtHome = total.Time;
        game.Run(5);

        Assert.InRange((float)Events(game, "level_finish").Single()["time"]!, 29.9f, 30.1f);
        Assert.Equal(atEnd, level.Time);
        // The total counter does run on at home, by just the 5 s that the level counter leaves
        // out.
        Assert.Equal(5, total.Time - totalAtHome, 0.01);

        game.StartBattle();
        // Starting a level sets its counter back to zero; the second that follows shows that it is
        // running again.
        Assert.InRange(level.Time, 0, 0.1f);
        game.Run(1);
        Assert.InRange(level.Time, 0.9f, 1.1f);
    }

    [Fact]
    public void A_watched_ad_is_logged_at_once_and_on_disk_after_quitting()
    {
        using var game = GameDriver.Start(ShortCampaign());
        game.WaitForAds();
        // Cut off before the ad is asked for, so that each ad event below carries
        // connection=false.
        game.Platform.Device.IsNetworkReachable = false;
        // The question is what reports the ad as available; showing it alone would leave that
        // event out.
        if (game.Get<IAdvertiser>().HasRewardedVideoAndNotCapped("Shop"))
            game.Get<IAdvertiser>().ShowRewardedAd("Shop").Detach();
        game.WatchAd();

        // The ad has been watched, but its events have reached only the log so far. The restart
        // below writes them out.
        Assert.Empty(Events(game, "video_ads_watch"));
        Assert.Contains(
            "Analytics event: <color=green>video_ads_started: "
            + "('ad_type' = 'rewarded','placement' = 'shop','result' = 'start','connection' = 'false')</color>",
            game.Log.TextsAt(LogLevel.Info));

        game.Restart();

        const string Ad = "ad_type=rewarded placement=shop";
        // Contains and not Equal, because the game may ask for ads of its own and report those
        // too.
        Assert.Contains($"{Ad} result=success connection=false", Events(game, "video_ads_available").Select(Describe));
        Assert.Equal([$"{Ad} result=start connection=false"], Events(game, "video_ads_started").Select(Describe));
        // No level has been started, hence level_count=0, though the player already stands at
        // level 1.
        Assert.Equal(
            [$"{Ad} result=watched connection=false level_number=1 level_name=Short1 level_count=0 {Fixed}"],
            Events(game, "video_ads_watch").Select(Describe));
    }

    [Fact]
    public void Closing_the_game_in_mid_level_is_reported_once_at_the_next_start()
    {
        using var game = GameDriver.Start(ShortCampaign(), NoAds);
        // A finished level comes first, so that the report can be seen to name the second level
        // and not the last one finished.
        game.PassLevel();
        game.StartBattle();

        game.Restart();
        var reported = Events(game, "level_finish").Skip(1).Select(Describe).ToList();
        // A second restart without playing must not repeat the report.
        game.Restart();

        Assert.Equal(
            [$"level_number=2 level_name=Short2 level_count=2 {Fixed} result=game_closed time=* progress=0 continue=0"],
            reported);
        Assert.Equal(["win", "game_closed"], Results(game));
    }

    [Theory]
    [InlineData(true, "win")]
    [InlineData(false, "fail")]
    public void Closing_the_game_on_the_result_window_does_not_report_the_level_again(bool won, string result)
    {
        // With no results skipped the result window stays open, and the game is closed on it.
        using var game = GameDriver.Start(ShortCampaign(skippedResults: 0));
        game.ReachResult(won);

        game.Restart();

        Assert.Equal([result], Results(game));
    }

    [Fact]
    public void A_level_that_was_minimised_restored_and_left_for_home_is_not_reported_as_closed()
    {
        using var game = GameDriver.Start(ShortCampaign(), NoAds);
        game.StartBattle();
        // Minimising may be the last thing a game gets to do, so a level under way is remembered
        // from here; leaving for home must undo that.
        game.Application.SetPaused(true);
        game.Application.SetPaused(false);
        game.Signals.FireWithMarkers<LevelRestarting>();
        game.RunUntil(() => game.LevelState == LevelState.Prepared);

        game.Restart();

        // Neither an ordinary finish nor a late game_closed may appear.
        Assert.Empty(Results(game));
    }

    [Fact]
    public void Unavailable_interstitials_are_reported_once_per_capping_counted_from_the_last_report()
    {
        using var game = GameDriver.Start(Change("Configs/AdsConfig", """{ "GlobalTimeCapping": 30 }"""));
        (int After, bool Available)[] requests =
            [(0, false), (10, false), (20, false), (1, false), (1, true), (1, false), (1, false)];

        // The requests fall at 0, 10, 30, 31, 32, 33 and 34 s. After the report at 0 the next is
        // due only past 30 s, so 31 is the first. The available one at 32 s is reported and ends
        // the wait, so 33 is reported too, and 34 is held back.
        foreach (var (index, (after, available)) in requests.Index())
        {
            game.Platform.Time.Advance(TimeSpan.FromSeconds(after));
            game.Signals.Fire(new InterstitialAdRequested { Placement = $"Test{index}", IsAdAvailable = available });
        }

        Assert.Equal(["test0", "test3", "test4", "test5"], ReportedTestPlacements(game));
    }

    [Fact]
    public void Unavailable_rewarded_ads_are_reported_once_until_something_else_comes_between()
    {
        using var game = GameDriver.Start();
        (string Placement, bool Available)[] requests =
        [
            ("TestA", false), ("TestA", false), ("testa", false),
            ("TestB", true), ("TestB", true), ("TestB", false), ("TestB", false),
        ];

        // Only the second and the last request are dropped, each repeating an unavailable one just
        // before it. "testa" counts as different from "TestA" although both are written in lower
        // case, and available ads are reported each time.
        foreach (var (placement, available) in requests)
            game.Signals.Fire(new RewardedAdRequested { Placement = placement, IsAdAvailable = available });

        Assert.Equal(["testa", "testa", "testb", "testb", "testb"], ReportedTestPlacements(game));
    }

    private static IEnumerable<string> ReportedTestPlacements(GameDriver game)
    {
        // Reported ads wait in memory, so they are flushed before the file is read.
        game.Get<IEventReporter>().Flush();
        // Placements are written in lower case, and the prefix leaves out requests made by the
        // game itself.
        return Events(game, "video_ads_available").Select(ad => (string)ad["placement"]!).Where(name => name.StartsWith("test"));
    }

    private static IEnumerable<string> Results(GameDriver game) =>
        Events(game, "level_finish").Select(finish => (string)finish["result"]!);

    private static List<JObject> Events(GameDriver game, string name)
    {
        var files = game.Platform.Files;
        // The file does not exist until something is written, which counts as no events.
        var text = files.Names.Contains(AnalyticsJournal.FileName) ? files.TextOf(AnalyticsJournal.FileName) : "";
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JObject.Parse);
        return [.. lines.Where(line => (string?)line["event"] == name).Select(line => (JObject)line["parameters"]!)];
    }

    /// <summary>
    /// Floats become "*" because times vary from run to run. Whole numbers stay visible, so a
    /// progress that turned into a float would fail the comparison.
    /// </summary>
    private static string Describe(JObject parameters) => string.Join(' ', parameters.Properties()
        .Select(entry => $"{entry.Name}={(entry.Value.Type == JTokenType.Float ? "*" : entry.Value)}"));
}
