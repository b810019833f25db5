namespace Moxtel.LocalServices;

/// <summary>Binds, ahead of the modules, the outside services that they rely on. None opens a network connection.</summary>
public sealed class LocalServicesInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<LocalNotificationCentre>().Under<INotificationCentre>();
        // Bound first, so it is disposed last and writes out whatever the others report as they end.
        Container.Bind<AnalyticsJournal>().UnderInterfaces().UnderItself();
        Container.Bind<LocalEventReporter>().Under<IEventReporter>();
        Container.Bind<LocalSocialNetwork>().Under<ISocialNetwork>();
        Container.Bind<LocalDesignEvents>().Under<IDesignEvents>();
        Container.Bind<LocalOnlineServices>().Under<IOnlineServices>();
        Container.Bind<LocalMediation>().Under<IMediationService>();
    }
}
