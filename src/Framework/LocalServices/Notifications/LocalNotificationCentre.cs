using Newtonsoft.Json;

namespace Moxtel.LocalServices;

/// <summary>
/// Keeps channels and notices in the preferences. It shows none: nothing of the game runs once its window is closed,
/// so a notice whose time has come simply lapses.
/// </summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    public bool IsOpen { get; private set; }

    public void Open() => IsOpen = true;

    public NoticeChannel? FindChannel(string id) => Read<NoticeChannel>(ChannelKey(id));

    public void AddChannel(NoticeChannel channel) => Write(ChannelKey(channel.Id), channel);

    /// <summary>Replaces an earlier notice of the same id.</summary>
    public void Schedule(int id, string channelId, DeviceNotice notice) =>
        Write(NoticeKey(id), new ScheduledNotice(channelId, notice));

    public void Cancel(int id) => Preferences.Remove(NoticeKey(id));

    /// <summary>The notice of that id, if its time is still to come.</summary>
    public ScheduledNotice? FindWaiting(int id) =>
        Read<ScheduledNotice>(NoticeKey(id)) is { Notice: { } notice } found && notice.DueAt.ToUniversalTime() > Clock.UtcNow
            ? found
            : null;

    public IPermissionQuestion AskPermission() => new Granted();

    private static string ChannelKey(string id) => $"notifications:channel:{id}";

    private static string NoticeKey(int id) => $"notifications:notice:{id}";

    private static void Write(string key, object entry) => Preferences.Set(key, JsonConvert.SerializeObject(entry));

    private static T? Read<T>(string key) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(Preferences.GetText(key));
        }
        catch (JsonException error)
        {
            Logger.Warning($"The preference \"{key}\" is unreadable and counts as missing: {error.Message}");
            return null;
        }
    }

    private sealed class Granted : IPermissionQuestion
    {
        public NoticePermission Answer => NoticePermission.Allowed;
    }
}

public sealed record ScheduledNotice(string ChannelId, DeviceNotice Notice);
