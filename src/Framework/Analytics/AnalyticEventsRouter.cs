namespace Moxtel.Analytics.EventRouters;

/// <summary>Turns signals into analytics events for as long as its container lives.</summary>
public abstract class AnalyticEventsRouter : IStartupService, IDisposable
{
    [Inject] public IAnalytics Analytics { get; set; } = null!;

    public void Initialize() => Subscribe();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Unsubscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
