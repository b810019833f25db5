namespace Moxtel.Notifications;

/// <summary>What to show and when. The icons are named as the device knows them.</summary>
public sealed record Notification
{
    public int Id { get; init; }
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public DateTime ShowTime { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
