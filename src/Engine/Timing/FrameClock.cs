namespace Moxtel.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameClock
{
    // After a stall the game slows down for a moment, rather than jumping ahead unseen.
    private const float LongestFrame = 1f / 3;

    private double simulatedTime;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    public void Advance(float realSeconds)
    {
        FrameCount++;
        RealDeltaTime = Math.Max(realSeconds, 0);
        UnscaledDeltaTime = Math.Min(RealDeltaTime, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    /// <summary>Whether another fixed step fits into the time that has passed; if so, it is counted as run.</summary>
    public bool TakeFixedStep()
    {
        if (simulatedTime + Clock.FixedStep > Time)
            return false;

        simulatedTime += Clock.FixedStep;
        return true;
    }
}
