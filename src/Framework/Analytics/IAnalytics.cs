namespace Moxtel.Analytics;

/// <summary>Takes analytics events: an untagged one is for every platform, a tagged one for those with its tag.</summary>
public interface IAnalytics
{
    void TrackGameEvent(string eventName);

    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    void TrackGameEventWithTag(string? tag, string eventName);

    void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>An event's integers, floats and texts by key, in the order in which they were added.</summary>
public sealed class Parameters
{
    public OrderedDictionary<string, object?> Dictionary { get; } = [];
}
