namespace Moxtel.Bastivo.LevelBased;

/// <summary>A stopwatch in real seconds, which runs on while the game is frozen and counts a stall whole.</summary>
public interface ITimeCounter
{
    float Time { get; }
    bool Paused { get; }

    /// <summary>Starts again from 0.</summary>
    void Initialize();

    void Pause();

    void Resume();
}

/// <inheritdoc cref="ITimeCounter"/>
public sealed class TimeCounter : ITimeCounter, IFrameService
{
    public TimeCounter(ServiceLifecycle lifecycle) => lifecycle.Add(this);

    public float Time { get; private set; }
    public bool Paused { get; private set; }

    public void Initialize() => (Time, Paused) = (0, false);

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    public void Tick()
    {
        if (!Paused)
            Time += Clock.RealDeltaTime;
    }
}
