namespace Moxtel.Bastivo.Analytics;

/// <summary>The routers that turn the game's signals into analytics events.</summary>
[Module]
public sealed class GameAnalyticsInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<GameAnalyticEventsRouter>().UnderInterfaces();
        Container.Bind<PelloraGameEventsRouter>().UnderInterfaces();
    }
}
