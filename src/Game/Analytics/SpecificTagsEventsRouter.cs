/*
 * Lets a derived router choose, through its mode and tag list, how its events leave. Both
 * TrackGameEvent overloads wrap their untagged and tagged calls in delegates, and Send decides
 * which of them to run and how often.
 */
using Moxtel.Analytics.EventRouters;

namespace Moxtel.Bastivo.Analytics;

public enum AnalyticsTagsRouterMode
{
    /// <summary>
    /// In this mode Send runs neither delegate, so events are dropped silently.
    /// </summary>
    None = 0,
    Specific = 1,
    All = 2,
}

/// <summary>A router that sends each event untagged, once for each of its tags, or not at all.</summary>
public abstract class SpecificTagsEventsRouter : AnalyticEventsRouter
{
    protected abstract AnalyticsTagsRouterMode RouterMode { get; }
    protected abstract IReadOnlyList<string>? SpecifiedTags { get; }

    protected void TrackGameEvent(string eventName) =>
        Send(() => Analytics.TrackGameEvent(eventName), tag => Analytics.TrackGameEventWithTag(tag, eventName));

    protected void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) => Send(
        () => Analytics.TrackGameEvent(eventName, parameters),
        tag => Analytics.TrackGameEventWithTag(tag, eventName, parameters));

    private void Send(Action untagged, Action<string> tagged)
    {
        if (RouterMode == AnalyticsTagsRouterMode.All)
            untagged();

        // A null list ends here without a word, while an empty one gets the warning below and then
        // sends nothing.
        if (RouterMode != AnalyticsTagsRouterMode.Specific || SpecifiedTags is not { } tags)
            return;

        if (tags.Count == 0)
            Logger.Warning($"Router mode set to {RouterMode}, but any tags were specified!");
        foreach (var tag in tags)
            tagged(tag);
    }
}
