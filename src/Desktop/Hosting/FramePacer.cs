namespace Moxtel.Bastivo.Desktop;

/// <summary>Measures frames and works out how long to sleep so that they come at a steady rate.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private readonly long origin = time.GetTimestamp();
    private TimeSpan frameStart;
    private TimeSpan nextDue;

    private TimeSpan Now => time.GetElapsedTime(origin);

    /// <summary>Returns the real seconds since the frame before began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous).TotalSeconds;
    }

    /// <summary>Whether the next frame is due already, so that <see cref="EndFrame"/> would leave no time to sleep.</summary>
    public bool IsLate(int framesPerSecond) => nextDue + TimeSpan.FromSeconds(1.0 / framesPerSecond) <= Now;

    /// <summary>Returns the time left until the next frame is due.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        // Counting from when the frame was due cancels out oversleeping; time lost to a slow frame is not chased.
        var now = Now;
        nextDue += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (nextDue < now)
            nextDue = now;
        return nextDue - now;
    }

    /// <summary>Forgets the time since the last frame, which the game spent suspended.</summary>
    public void Resume() => frameStart = nextDue = Now;
}
