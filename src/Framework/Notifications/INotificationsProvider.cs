namespace Moxtel.Notifications;

/// <summary>Notifications that the device shows at a later time, each under an id of the caller's choosing.</summary>
public interface INotificationsProvider
{
    void SetUpNotification(Notification notification);

    void CancelBy(int id);

    /// <summary>True when notifications are allowed.</summary>
    Task<bool> RequestPermission();
}
