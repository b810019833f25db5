namespace Moxtel.Engine;

/// <summary>
/// Initialises, ticks and disposes the services of one container, in binding order (disposal in reverse).
/// A service that fails is logged and does not hold up the others.
/// </summary>
public sealed class ServiceLifecycle
{
    private readonly Queue<IStartupService> uninitialised = [];
    private readonly LiveList<IFrameService> frameServices = new();
    private readonly LiveList<ILateFrameService> lateServices = new();
    private readonly Stack<IDisposable> disposables = [];

    /// <summary>Ticks an object that is not bound as a per-frame service, from now on.</summary>
    public void Add(IFrameService service) => frameServices.Add(service);

    public void Remove(IFrameService service) => frameServices.Remove(service);

    /// <summary>Initialises each start-up service once, however often it is called.</summary>
    public void Initialize()
    {
        while (uninitialised.TryDequeue(out var service))
            Guard.Run(service, static service => service.Initialize());
    }

    public void Tick()
    {
        foreach (var service in frameServices)
            Guard.Run(service, static service => service.Tick());
    }

    public void LateTick()
    {
        foreach (var service in lateServices)
            Guard.Run(service, static service => service.LateTick());
    }

    /// <summary>
    /// Disposes in reverse binding order, but skips the start-up services not yet initialised: their disposal would undo
    /// a start-up that never happened. Nothing is initialised afterwards, not even by an initialisation under way.
    /// </summary>
    public void DisposeServices()
    {
        var neverStarted = uninitialised.ToHashSet<object>(ReferenceEqualityComparer.Instance);
        uninitialised.Clear();
        while (disposables.TryPop(out var service))
        {
            if (!neverStarted.Contains(service))
                Guard.Run(service, static service => service.Dispose());
        }
    }

    internal void Enrol(IStartupService[] startup, IFrameService[] frame, ILateFrameService[] late, IDisposable[] disposable)
    {
        foreach (var service in startup)
            uninitialised.Enqueue(service);
        foreach (var service in frame)
            frameServices.Add(service);
        foreach (var service in late)
            lateServices.Add(service);
        foreach (var service in disposable)
            disposables.Push(service);
    }
}
