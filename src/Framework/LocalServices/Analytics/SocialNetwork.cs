namespace Moxtel.LocalServices;

/// <summary>A social network that counts the game's launches and events.</summary>
public interface ISocialNetwork
{
    bool HasValidAppId { get; }
    bool HasClientToken { get; }
    bool IsReady { get; }

    /// <summary>The id of the player, if one is signed in.</summary>
    string? SignedInUser { get; }

    /// <param name="onAnswered">Called when the attempt is over; <see cref="IsReady"/> says how it went.</param>
    void Start(Action onAnswered);

    void AnnounceLaunch();

    void Record(string eventName, IDictionary<string, object?>? parameters = null);
}

/// <summary>A network of this machine alone: ready at once, with nobody signed in, and writing to the journal.</summary>
public sealed class LocalSocialNetwork(AnalyticsJournal journal) : ISocialNetwork
{
    public bool HasValidAppId => true;
    public bool HasClientToken => true;
    public bool IsReady { get; private set; }
    public string? SignedInUser => null;
    public bool IsLaunchAnnounced { get; private set; }

    public void Start(Action onAnswered)
    {
        IsReady = true;
        onAnswered();
    }

    public void AnnounceLaunch() => IsLaunchAnnounced = true;

    public void Record(string eventName, IDictionary<string, object?>? parameters = null) =>
        journal.Add("social", eventName, parameters);
}
