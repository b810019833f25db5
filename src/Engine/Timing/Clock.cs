namespace Moxtel.Engine;

/// <summary>The running application's time, in seconds. Scaled time stands still while <see cref="TimeScale"/> is 0.</summary>
public static class Clock
{
    /// <summary>The scaled time between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The scaled length of this frame.</summary>
    public static float DeltaTime => Frame.DeltaTime;

    /// <summary>The length of this frame at a time scale of 1. Like the scaled one, it is cut short after a stall.</summary>
    public static float UnscaledDeltaTime => Frame.UnscaledDeltaTime;

    /// <summary>How long this frame really took, a stall and all: for what measures the player's time.</summary>
    public static float RealDeltaTime => Frame.RealDeltaTime;

    /// <summary>The scaled time since the start, as of this frame.</summary>
    public static double Time => Frame.Time;

    public static double UnscaledTime => Frame.UnscaledTime;

    public static long FrameCount => Frame.FrameCount;

    /// <summary>How fast scaled time runs. A change counts from the next frame on.</summary>
    public static float TimeScale
    {
        get => Frame.TimeScale;
        set => Frame.TimeScale = MathF.Max(0, value);
    }

    /// <summary>The wall clock, which the player can set back or forward.</summary>
    public static DateTime UtcNow => Application.Current.Platform.Time.GetUtcNow().UtcDateTime;

    /// <inheritdoc cref="UtcNow"/>
    public static DateTime LocalNow => Application.Current.Platform.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Application.Current.Platform.Time.LocalTimeZone;

    private static FrameClock Frame => Application.Current.Time;
}
