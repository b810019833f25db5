namespace Moxtel.LocalServices;

/// <summary>Binds, ahead of the modules, the outside services that they rely on. None opens a network connection.</summary>
public sealed class LocalServicesInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<LocalNotificationCentre>().Under<INotificationCentre>();
        Container.Bind<LocalOnlineServices>().Under<IOnlineServices>();
    }
}
