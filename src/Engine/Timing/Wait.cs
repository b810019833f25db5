namespace Moxtel.Engine;

/// <summary>Something whose end a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields. A wait for time lasts at least until the next frame; a wait for a condition is checked at once
/// and then once a frame, so it costs no frame when the condition already holds.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, deadline, subject);

    public static Wait NextFrame => default;

    /// <summary>Until all of this frame's updates have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal object? Subject { get; }
    internal bool IsCondition => Kind is WaitKind.Until or WaitKind.While or WaitKind.Waitable or WaitKind.Task;

    // Frame times are floats: without the slack, sixty frames of 1/60 s could fall just short of a second.
    internal bool IsOver => Kind switch
    {
        WaitKind.Seconds => Clock.Time >= Deadline - 1e-6,
        WaitKind.RealSeconds => Clock.UnscaledTime >= Deadline - 1e-6,
        WaitKind.Until => ((Func<bool>)Subject!)(),
        WaitKind.While => !((Func<bool>)Subject!)(),
        WaitKind.Waitable => ((IWaitable)Subject!).IsDone,
        WaitKind.Task => ((Task)Subject!).IsCompleted,
        _ => true,
    };

    private double Deadline { get; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, Clock.UnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    public static Wait For(IWaitable waitable) => new(WaitKind.Waitable, subject: waitable);

    /// <summary>Until the task has ended. If it failed, the routine ends with its error.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs other steps as a part of this routine: they start at once, and stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Waitable,
    Task,
    Steps,
}
