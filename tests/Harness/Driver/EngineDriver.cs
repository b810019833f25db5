namespace Moxtel.Harness;

/// <summary>
/// Runs an application frame by frame, without a window. An error that the test did not take fails it at the end.
/// </summary>
public partial class EngineDriver : Driver, IDisposable
{
    public EngineDriver(AssetCatalog? assets = null, WindowlessPlatform? platform = null)
    {
        Platform = platform ?? new WindowlessPlatform();
        Application = new Application(Platform, assets ?? new AssetCatalog());
    }

    public WindowlessPlatform Platform { get; }
    public Application Application { get; protected set; }
    public override RecordingLog Log => Platform.Log;

    protected override ManualTime Time => Platform.Time;

    /// <summary>Puts a component on a new object of its own.</summary>
    public T Spawn<T>(T component, Placement placement = default) where T : Component
    {
        new SceneObject(typeof(T).Name).With(component).Spawn(placement);
        return component;
    }

    /// <summary>The bytes that some frames allocate on the main thread, once as many have warmed things up.</summary>
    public long BytesAllocatedBy(int frames)
    {
        Frames(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Application.Dispose();
        Log.ThrowIfErrors();
    }
}
