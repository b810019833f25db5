using Moxtel.Configs;

namespace Moxtel.Bastivo.Notifications;

/// <summary>The reminders that invite the player back. An entry's place in the list is its notification id.</summary>
public sealed class NotificationsConfig : Config
{
    public List<RetentionNotification> RetentionNotifications { get; init; } = [];
}

public sealed class RetentionNotification
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>Hours from the moment of scheduling.</summary>
    [TimeSpanBox("{0:hh} hours and {0:mm} minutes")]
    public float TimeInterval { get; init; }

    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
