using System.Runtime.CompilerServices;

namespace Moxtel.Harness;

/// <summary>Runs an application frame by frame, without a window. An error that the test did not take fails it at the end.</summary>
public partial class EngineDriver : IDisposable
{
    public EngineDriver(AssetCatalog? assets = null, WindowlessPlatform? platform = null)
    {
        Platform = platform ?? new WindowlessPlatform();
        Application = new Application(Platform, assets ?? new AssetCatalog());
    }

    public WindowlessPlatform Platform { get; }
    public Application Application { get; protected set; }
    public RecordingLog Log => Platform.Log;

    /// <summary>The length of the frames that the driver runs.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    public void Frame() => Frame(FrameSeconds);

    public void Frame(float seconds)
    {
        Platform.Time.Advance(TimeSpan.FromSeconds(seconds));
        Application.RunFrame(seconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
            {
                Log.ThrowIfErrors();
                throw new TimeoutException($"Still not so after {timeoutSeconds} s: {what}");
            }

            Frame();
        }
    }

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
