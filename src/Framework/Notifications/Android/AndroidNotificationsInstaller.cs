/*
 * Binds the Android provider under its interfaces, unless a notifications provider is already
 * bound.
 */
using Moxtel.Core;

namespace Moxtel.Notifications.Android;

[Module]
public sealed class AndroidNotificationsInstaller : NotificationsInstaller
{
    protected override void InstallNotificationsProvider() => Container.Bind<AndroidNotificationsProvider>().UnderInterfaces();
}
