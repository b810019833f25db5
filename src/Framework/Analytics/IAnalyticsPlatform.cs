/*
 * Defines what a destination of events must offer, plus a base class that turns a single int or
 * string parameter into the map form. A subclass therefore implements only its tags, the name-only
 * call and the map call.
 */
namespace Moxtel.Analytics;

/// <summary>One destination of analytics events.</summary>
public interface IAnalyticsPlatform
{
    IReadOnlyList<string> Tags { get; }

    void TrackGameEvent(string eventName);

    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>A platform that also takes an event with a single parameter, without a map.</summary>
public abstract class ServiceAnalyticsPlatform : IAnalyticsPlatform
{
    public abstract IReadOnlyList<string> Tags { get; }

    public abstract void TrackGameEvent(string eventName);

    public abstract void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    public void TrackGameEvent(string eventName, string paramName, int param) => TrackSingle(eventName, paramName, param);

    public void TrackGameEvent(string eventName, string paramName, string param) => TrackSingle(eventName, paramName, param);

    /// <summary>
    /// Boxes the value into a new one-entry map, so ("level_up", "level", 3) reaches the subclass
    /// as { level: 3 }.
    /// </summary>
    private void TrackSingle(string eventName, string paramName, object param) =>
        TrackGameEvent(eventName, new Dictionary<string, object?> { [paramName] = param });
}
