using Moxtel.Core;

namespace Moxtel.Notifications;

/// <summary>The base of the modules that bring a notifications provider. The first provider to be bound wins.</summary>
public abstract class NotificationsInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        if (!Container.Has<INotificationsProvider>())
            InstallNotificationsProvider();
    }

    protected abstract void InstallNotificationsProvider();
}
