namespace Moxtel.Engine;

/// <summary>
/// A change spread over time, and the handle to it. It plays from the next tween step after its creation, so its
/// options (<see cref="TweenOptions"/>) can be set first. A handle stays safe to use after the tween has ended.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>The number of loops of a tween that never ends by itself.</summary>
    public const int Forever = -1;

    /// <summary>How many tweens the application is running, paused ones too; a count that only a leak makes grow.</summary>
    public static int RunningCount => Application.Current.Tweens.Count;

    private readonly TweenRunner runner = Application.Current.Tweens;
    private ISceneNode? target;
    private bool ended;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(0, seconds);
        Ease = ease;
        runner.Add(this);
    }

    /// <summary>The seconds of one pass, without delay and loops.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True, paused or not, until the tween has completed, been killed or lost its target or its owner.</summary>
    public bool IsActive => !ended && target?.IsAlive != false && Owner?.IsAlive != false;

    public bool IsPaused { get; private set; }

    /// <summary>True once the tween has reached its end; a killed tween never does.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The share of its time that has passed, 0 to 1, before easing; of the current pass if it loops forever.</summary>
    public float Progress =>
        IsCompleted ? 1
        : Duration == 0 ? 0
        : Loops == Forever ? (float)(Played / Duration % 1)
        : (float)Math.Min(1, Played / TotalDuration);

    // However it ended, so that a killed tween strands no routine.
    bool IWaitable.IsDone => IsCompleted || !IsActive;

    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool GoesBackAndForth { get; set; }
    internal bool IsUnscaled { get; set; }
    internal ISceneNode? Owner { get; set; }
    internal Action? Starting { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    internal ISceneNode? Target
    {
        get => target;
        set
        {
            if (ended)
                return;
            runner.Retarget(this, target, value);
            target = value;
        }
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Sets the tween's clock, which shows at the next tween step; it plays on from there.</summary>
    public void SkipTo(float seconds) => time = Delay + (double)seconds;

    /// <summary>Ends the tween where it stands. No callback runs.</summary>
    public void Kill()
    {
        if (ended)
            return;
        Target = null;
        ended = true;
        runner.Remove(this);
        OnEnded();
    }

    /// <summary>
    /// Ends the tween at once at its end state (that of the current pass, if it loops forever) and runs its completion
    /// callback. A sequence completes its tweens likewise, but drops the calls that it had not reached.
    /// </summary>
    public void Complete()
    {
        if (Loops == Forever)
            Loops = pass + 1;
        PlayTo(double.PositiveInfinity, dropCalls: true);
        Kill();
    }

    private protected virtual void OnEnded()
    {
    }
}
