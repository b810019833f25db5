namespace Moxtel.Timer;

/// <summary>A countdown that calls back when it runs out, and stops with its owner. Made by <see cref="Timers"/>.</summary>
public sealed class Timer(
    float duration, Action? onComplete, Action<float>? onUpdate, bool looped, bool ignoreTimeScale, Component? owner)
{
    public float Duration { get; } = duration;

    /// <summary>Can go below zero in the last tick.</summary>
    public float TimeLeft { get; private set; } = duration;

    public float TimeElapsed { get; private set; }
    public bool Canceled { get; private set; }
    public bool Completed { get; private set; }
    public bool OwnerDestroyed => owner is { IsAlive: false };
    public bool Done => Completed || Canceled || OwnerDestroyed;

    public void Cancel() => Canceled = true;

    /// <summary>Starts over. A timer that the dispatcher has already dropped stays still.</summary>
    public void Start()
    {
        Rewind();
        Canceled = Completed = false;
    }

    public void Update()
    {
        if (Done)
            return;

        var step = ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        TimeLeft -= step;
        TimeElapsed += step;
        onUpdate?.Invoke(TimeLeft);
        if (TimeLeft > 0)
            return;

        onComplete?.Invoke();
        if (looped)
            Rewind();
        else
            Completed = true;
    }

    private void Rewind() => (TimeElapsed, TimeLeft) = (0, Duration);
}
