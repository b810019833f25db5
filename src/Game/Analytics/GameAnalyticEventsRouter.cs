using Moxtel.Analytics.EventRouters;

namespace Moxtel.Bastivo.Analytics;

/// <summary>The router for events that every platform should get. The game has none at present.</summary>
public sealed class GameAnalyticEventsRouter : AnalyticEventsRouter
{
    [Inject] public ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] public ITimeCounterService TimeCounterService { get; set; } = null!;
    [Inject] public SignalBus Signals { get; set; } = null!;

    protected override void Subscribe()
    {
    }

    protected override void Unsubscribe()
    {
    }
}
