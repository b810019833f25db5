/*
 * Fans one event out to the injected platforms. The four public methods wrap the platform call in
 * a delegate and pass it to ForPlatforms, which asks ShouldSend about each platform in turn. An
 * event without a tag goes to them all.
 */
namespace Moxtel.Analytics;

/// <summary>Hands each event to the platforms whose tags admit it. One that fails is logged, and the rest go on.</summary>
public sealed class Analytics : IAnalytics
{
    /// <summary>A platform with this tag gets every event.</summary>
    public const string DebugTag = "debug";

    [Inject] public IReadOnlyList<IAnalyticsPlatform> Platforms { get; set; } = [];

    public void TrackGameEvent(string eventName) => TrackGameEventWithTag(null, eventName);

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        TrackGameEventWithTag(null, eventName, parameters);

    public void TrackGameEventWithTag(string? tag, string eventName) =>
        ForPlatforms(platform => platform.TrackGameEvent(eventName), tag);

    public void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        ForPlatforms(platform => platform.TrackGameEvent(eventName, parameters), tag);

    /// <summary>
    /// The match is exact and case-sensitive: "fb" reaches a platform that lists "fb" and one that
    /// lists "debug", but "FB" reaches only the latter.
    /// </summary>
    private static bool ShouldSend(IAnalyticsPlatform platform, string? tag) =>
        string.IsNullOrEmpty(tag) || platform.Tags.Contains(tag) || platform.Tags.Contains(DebugTag);

    private void ForPlatforms(Action<IAnalyticsPlatform> send, string? tag)
    {
        if (Platforms.Count == 0)
            Logger.Warning("No analytics platforms connected");

        // The guard sits inside the loop, around the tag check as well, so one platform's
        // exception can't cost the others the event.
        foreach (var platform in Platforms)
            Guard.Run(() =>
            {
                if (ShouldSend(platform, tag))
                    send(platform);
            });
    }
}
