using Moxtel.LocalServices;

namespace Moxtel.Analytics.Facebook;

/// <summary>Gives events to the social network, and drops them until it is ready.</summary>
public sealed class FacebookAnalyticsPlatform(ISocialNetwork network) : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags => ["Facebook", "fb"];

    public void TrackGameEvent(string eventName)
    {
        if (network.IsReady)
            network.Record(eventName);
    }

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (network.IsReady)
            network.Record(eventName, new OrderedDictionary<string, object?>(parameters));
    }
}
