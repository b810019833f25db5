using Moxtel.LocalServices;

namespace Moxtel.Notifications.Android;

/// <summary>Puts a notification into the form that the notification centre takes.</summary>
public static class NotificationExtensions
{
    public static DeviceNotice ToAndroid(this Notification notification) => new(
        notification.Title, notification.Text, notification.ShowTime, notification.SmallIcon, notification.LargeIcon,
        Group: "DefaultGroup", ShowsDuringPlay: false);
}
