/*
 * Follows events from the analytics facade to its platforms: by tag, with sending switched off,
 * past a platform that throws, and before the social network has started. Two tests use a whole
 * game and read the journal file, where each line is a JSON object naming its service. The other
 * two build only the parts they need on a bare engine, and read the log or a journal they flush
 * themselves.
 */
using Moxtel.Analytics;
using Moxtel.Analytics.Debug;
using Moxtel.Analytics.Facebook;
using Moxtel.LocalServices;
using Newtonsoft.Json.Linq;

namespace Moxtel.Bastivo.Tests;

/// <summary>Which platform gets an event, and what happens when one is off or broken.</summary>
public sealed class AnalyticsPlatformTests
{
    private const string DebugLine = "Analytics event: <color=green>probe</color>";

    /// <summary>
    /// An empty tag reaches all three services in this order, a known tag just its own. "AM"
    /// matches none, since case counts, yet the event is still logged.
    /// </summary>
    [Theory]
    [InlineData("", "social reporter design")]
    [InlineData("am", "reporter")]
    [InlineData("fb", "social")]
    [InlineData("ga", "design")]
    [InlineData("AM", "")]
    public void An_event_reaches_the_platforms_with_its_tag_and_always_the_log(string tag, string services)
    {
        using var game = GameDriver.Start();

        game.Get<IAnalytics>().TrackGameEventWithTag(tag, "probe");
        // A level event puts the journal on disk at once, together with the probe queued before
        // it, so the file can be read without quitting.
        game.Get<IAnalytics>().TrackGameEventWithTag("am", "level_start", new Parameters().Dictionary);

        var probes = game.Platform.Files.TextOf(AnalyticsJournal.FileName).Split('\n').Where(line => line.Contains("probe"));
        Assert.Equal(services, string.Join(' ', probes.Select(line => JObject.Parse(line)["service"])));
        Assert.Contains(DebugLine, game.Log.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void Nothing_is_written_when_sending_is_switched_off()
    {
        using var game = GameDriver.Start(Fixtures.Change("Settings/AppMetricaSettings", """{ "StatisticsSending": false }"""));
        // Starting a battle and restarting would otherwise both leave events on disk.
        game.StartBattle();

        game.Restart();

        Assert.DoesNotContain(AnalyticsJournal.FileName, game.Platform.Files.Names);
    }

    [Fact]
    public void A_broken_platform_is_logged_and_costs_the_later_ones_nothing()
    {
        using var engine = new EngineDriver();
        // The broken platform stands first, so an exception that escaped it would keep the event
        // from the second one.
        var sink = new Moxtel.Analytics.Analytics { Platforms = [new BrokenPlatform(), new DebugAnalyticsPlatform()] };

        // The plain call fails in TrackGameEvent and the tagged one already in Tags, which gives
        // one error each.
        sink.TrackGameEvent("probe");
        sink.TrackGameEventWithTag("am", "probe");

        Assert.Equal(2, engine.Log.TakeErrors().Length);
        Assert.Equal([DebugLine, DebugLine], engine.Log.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void The_social_network_drops_events_until_it_has_started_and_then_says_so()
    {
        using var engine = new EngineDriver();
        var services = engine.StartServices(container =>
        {
            container.Bind<AnalyticsJournal>();
            container.Bind<LocalSocialNetwork>().Under<ISocialNetwork>();
            container.Install(new FacebookAnalyticsInstaller());
        });
        var platform = services.Get<IAnalyticsPlatform>();
        // The event is sent from inside the signal's handler, so the platform must accept events
        // by the time the signal fires.
        services.Get<SignalBus>().Subscribe<FacebookInitialized>(() => platform.TrackGameEvent("ready"));

        platform.TrackGameEvent("early");
        services.Create<FacebookAnalyticsInstaller.Initializer>().Prepare();
        services.Get<AnalyticsJournal>().Flush();

        // JObject.Parse throws on text after the first object, so this also proves that "early"
        // was dropped and not merely delayed.
        Assert.Equal("ready", (string?)JObject.Parse(engine.Platform.Files.TextOf(AnalyticsJournal.FileName))["event"]);
    }

    private sealed class BrokenPlatform : IAnalyticsPlatform
    {
        public IReadOnlyList<string> Tags => throw new InvalidOperationException("No tags.");

        public void TrackGameEvent(string eventName) => throw new InvalidOperationException("No line.");

        public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
            TrackGameEvent(eventName);
    }
}
