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

    // Battles make tweens by the thousand, so the flags share a byte and the rarer options an object of their own.
    private Marks marks;
    private RareOptions? rare;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(0, seconds);
        Ease = ease;
        runner.Add(this);
    }

    /// <summary>The seconds of one pass, without delay and loops.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True, paused or not, until the tween has completed, been killed or lost its target or its owner.</summary>
    public bool IsActive => !Ended && target?.IsAlive != false && Owner?.IsAlive != false;

    public bool IsPaused
    {
        get => Has(Marks.Paused);
        private set => Mark(Marks.Paused, value);
    }

    /// <summary>True once the tween has reached its end; a killed tween never does.</summary>
    public bool IsCompleted
    {
        get => Has(Marks.Completed);
        private set => Mark(Marks.Completed, value);
    }

    /// <summary>The share of its time that has passed, 0 to 1, before easing; of the current pass if it loops forever.</summary>
    public float Progress =>
        IsCompleted ? 1
        : Duration == 0 ? 0
        : Loops == Forever ? (float)(Played / Duration % 1)
        : (float)Math.Min(1, Played / TotalDuration);

    // However it ended, so that a killed tween strands no routine.
    bool IWaitable.IsDone => IsCompleted || !IsActive;

    internal Ease Ease { get; set; }
    internal Curve? EaseCurve
    {
        get => rare?.EaseCurve;
        set => Rare(value)?.EaseCurve = value;
    }

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool GoesBackAndForth
    {
        get => Has(Marks.BackAndForth);
        set => Mark(Marks.BackAndForth, value);
    }

    internal bool IsUnscaled
    {
        get => Has(Marks.Unscaled);
        set => Mark(Marks.Unscaled, value);
    }

    internal ISceneNode? Owner { get; set; }
    internal Action? Starting
    {
        get => rare?.Starting;
        set => Rare(value)?.Starting = value;
    }

    internal Action? Updated
    {
        get => rare?.Updated;
        set => Rare(value)?.Updated = value;
    }

    internal Action? Completed { get; set; }

    internal ISceneNode? Target
    {
        get => target;
        set
        {
            if (Ended)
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
        if (Ended)
            return;

        // Left out of the index, but known still, should the tween be played again.
        runner.Retarget(this, target, null);
        Ended = true;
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

    private bool Ended
    {
        get => Has(Marks.Ended);
        set => Mark(Marks.Ended, value);
    }

    private bool Has(Marks mark) => (marks & mark) != 0;

    private void Mark(Marks mark, bool on) => marks = on ? marks | mark : marks & ~mark;

    // Setting one to nothing makes no object for it.
    private RareOptions? Rare(object? value) => value == null && rare == null ? null : rare ??= new RareOptions();

    [Flags]
    private enum Marks : byte
    {
        Ended = 1,
        Paused = 2,
        Completed = 4,
        BackAndForth = 8,
        Unscaled = 16,
        Nested = 32,
        Begun = 64,
    }

    private sealed class RareOptions
    {
        public Curve? EaseCurve { get; set; }
        public Action? Starting { get; set; }
        public Action? Updated { get; set; }
    }
}
