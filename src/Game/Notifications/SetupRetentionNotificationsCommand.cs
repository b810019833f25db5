/*
 * Walks the configured reminders and, for each, replaces what was scheduled under its id.
 */
using Moxtel.Notifications;

namespace Moxtel.Bastivo.Notifications;

/// <summary>Schedules every reminder afresh, counted from now.</summary>
public sealed class SetupRetentionNotificationsCommand : LockableCommand
{
    [Inject] private NotificationsConfig Config { get; set; } = null!;
    [Inject] private INotificationsProvider NotificationsProvider { get; set; } = null!;

    protected override void Execute()
    {
        foreach (var (id, entry) in Config.RetentionNotifications.Index())
        {
            // Cancelled before it is set, so a repeated run moves the reminder instead of relying
            // on how the provider treats a used id.
            NotificationsProvider.CancelBy(id);
            NotificationsProvider.SetUpNotification(CreateNotification(id, entry));
        }
    }

    /// <summary>
    /// An interval of 1.5 gives a show time 90 minutes from now, in UTC.
    /// </summary>
    private static Notification CreateNotification(int id, RetentionNotification entry) => new()
    {
        Id = id,
        Title = entry.Title,
        Text = entry.Text,
        ShowTime = Clock.UtcNow.AddHours(entry.TimeInterval),
        SmallIcon = entry.SmallIcon,
        LargeIcon = entry.LargeIcon,
    };
}
