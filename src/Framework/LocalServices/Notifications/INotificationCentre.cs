namespace Moxtel.LocalServices;

/// <summary>The device's keeper of notification channels and scheduled notices. Both outlive the run.</summary>
public interface INotificationCentre
{
    void Open();

    NoticeChannel? FindChannel(string id);

    void AddChannel(NoticeChannel channel);

    void Schedule(int id, string channelId, DeviceNotice notice);

    void Cancel(int id);

    IPermissionQuestion AskPermission();
}

public sealed record DeviceNotice(
    string Title, string Text, DateTime DueAt, string SmallIcon, string LargeIcon, string Group, bool ShowsDuringPlay);

/// <summary>The question whether notices may be shown. Its answer is pending for as long as the player takes.</summary>
public interface IPermissionQuestion
{
    NoticePermission Answer { get; }
}

public enum NoticePermission
{
    NotAsked,
    Allowed,
    Denied,
    DeniedForGood,
    Pending,
    Blocked,
}
