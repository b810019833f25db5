using System.Runtime.CompilerServices;

namespace Moxtel.Harness;

/// <summary>The verbs with which tests and tools play the running application, in a window or without one.</summary>
public abstract partial class Driver
{
    public abstract RecordingLog Log { get; }

    protected abstract ManualTime Time { get; }

    /// <summary>The length of the frames that the driver runs.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Called after every frame that the driver runs, with the frame's length.</summary>
    public event Action<float>? FrameRun;

    public void Frame() => Frame(FrameSeconds);

    public void Frame(float seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
        FrameRun?.Invoke(seconds);
    }

    /// <summary>Runs one frame of the application, the clock already moved on. A driver with a window may draw it too.</summary>
    protected virtual void RunFrame(float seconds) => Application.Current.RunFrame(seconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition, float timeoutSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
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

    /// <summary>Runs until such a component, a window for instance, is on an active object.</summary>
    public T RunUntil<T>(float timeoutSeconds = 60) where T : class
    {
        RunUntil(() => Scenes.FindFirst<T>() != null, timeoutSeconds, $"there is a {typeof(T).Name}");
        return Scenes.FindFirst<T>()!;
    }
}
