using Moxtel.LocalServices;

namespace Moxtel.Analytics.GameAnalytics;

/// <summary>Sends each event as a design event, with its parameters as custom fields.</summary>
public sealed class GameAnalyticsPlatform(IDesignEvents events) : ServiceAnalyticsPlatform
{
    public override IReadOnlyList<string> Tags => ["gameanalytics", "ga"];

    public override void TrackGameEvent(string eventName) => events.Record(eventName);

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        events.Record(eventName, parameters);
}
