using Moxtel.Core;

namespace Moxtel.Notifications.Flow;

/// <summary>Holds its chain until the player has allowed or refused notifications.</summary>
public sealed class RequestNotificationsPermissionCommand : Command
{
    [Inject] private INotificationsProvider NotificationsProvider { get; set; } = null!;

    public override Task Execute() => NotificationsProvider.RequestPermission();
}
