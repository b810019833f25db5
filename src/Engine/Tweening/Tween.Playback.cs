namespace Moxtel.Engine;

// Turns a time into a pass and an eased progress for the kinds of tween to show, and runs the callbacks.
public abstract partial class Tween
{
    /// <summary>Frame times never add up exactly; a moment this near counts as reached, so nothing ends a frame late.</summary>
    private protected const double Tolerance = 0.0001;

    private double time;
    private double shownTime = double.NaN;
    private int pass;
    internal bool HasBegun
    {
        get => Has(Marks.Begun);
        private set => Mark(Marks.Begun, value);
    }

    private bool IsNested
    {
        get => Has(Marks.Nested);
        set => Mark(Marks.Nested, value);
    }

    /// <summary>The seconds of all passes, without the delay.</summary>
    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Loops;

    private protected virtual bool CanReplay => true;

    /// <summary>False while the duration depends on a start value that has not been read yet.</summary>
    private protected virtual bool KnowsDuration => true;

    private double Played => Math.Max(0, time - Delay);

    private bool IsOnWayBack => GoesBackAndForth && pass % 2 == 1;

    /// <summary>Reads the start values; runs once, when the tween first plays.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Applies an eased progress: exactly 0 and 1 at the ends, possibly beyond them in between.</summary>
    private protected abstract void Show(float progress, bool dropCalls);

    /// <summary>Goes back to the start for another pass.</summary>
    private protected virtual void ShowStart() => Show(0, dropCalls: true);

    internal void Advance(float seconds) => PlayTo(time + seconds, dropCalls: false);

    /// <summary>Hands the tween over to a sequence, which drives it from now on; returns the delay that it takes over.</summary>
    internal float Nest()
    {
        if (IsNested || HasBegun)
            throw new InvalidOperationException("Only a new tween that is in no other sequence can be put into a sequence.");
        if (Loops == Forever || !KnowsDuration)
            throw new InvalidOperationException("An endless or speed-based tween has no duration to give it in a sequence.");

        IsNested = true;
        runner.Remove(this);
        var delay = Delay;
        Delay = 0;
        return delay;
    }

    /// <summary>Readies a nested tween for its sequence's next pass. It keeps the start values that it read.</summary>
    internal void Rewind()
    {
        if (!HasBegun || !IsActive)
            return;
        (time, shownTime, pass, IsCompleted) = (0, double.NaN, 0, false);
        ShowStart();
    }

    /// <summary>
    /// Plays the tween again from its start, as the same tween made now would: for a component that starts one tween
    /// over and over, such as a flinch at every hit. A running one is killed first; one that has ended comes back, with
    /// its target, owner, options and callbacks. Its start value is read again, so a relative tween, one with a given
    /// start and one in a sequence cannot be played again.
    /// </summary>
    public void Replay()
    {
        if (IsNested || !CanReplay)
            throw new InvalidOperationException("Only a tween that reads its start afresh, in no sequence, can be played again.");

        Kill();
        (time, shownTime, pass) = (0, double.NaN, 0);
        marks &= Marks.BackAndForth | Marks.Unscaled;
        runner.Add(this);
        runner.Retarget(this, null, target);
    }

    internal void PlayTo(double newTime, bool dropCalls)
    {
        if (!IsActive)
            return;
        time = newTime;
        if (time == shownTime || time < Delay - Tolerance)
            return;
        shownTime = time;

        try
        {
            Play(dropCalls);
        }
        catch (Exception error)
        {
            // A value that cannot be read or written would fail again on every frame.
            Kill();
            Logger.Exception(error);
        }
    }

    // Any callback or setter may end the tween, hence the checks between the stages.
    private void Play(bool dropCalls)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Guard.Raise(Starting);
            if (!IsActive)
                return;
            Begin();
        }

        var atEnd = Loops != Forever && Played >= TotalDuration - Tolerance;
        var passes = atEnd ? Loops : Duration > 0 ? Played / Duration : 0;
        EnterPass(atEnd ? Loops - 1 : (int)passes, dropCalls);
        if (IsActive)
            ShowPass((float)(passes - pass), dropCalls);
        if (Updated is not null && IsActive)
            Guard.Raise(Updated);
        if (atEnd && IsActive && !IsCompleted)
            Finish();
    }

    // Each pass that is left behind is played out, so that a long frame loses none of a looping sequence's calls.
    private void EnterPass(int next, bool dropCalls)
    {
        while (pass < next && IsActive)
        {
            ShowPass(1, dropCalls);
            pass++;
            if (IsActive && !IsOnWayBack)
                ShowStart();
        }
        pass = next;
    }

    private void ShowPass(float elapsed, bool dropCalls)
    {
        var t = IsOnWayBack ? 1 - elapsed : elapsed;
        Show(t <= 0 ? 0 : t >= 1 ? 1 : EaseCurve?.At(t) ?? Ease.At(t), dropCalls);
    }

    private void Finish()
    {
        IsCompleted = true;
        // A nested tween stays, since its sequence may loop or run backwards.
        if (!IsNested)
            Kill();
        Guard.Raise(Completed);
    }

    /// <summary>A speed of zero gives a very long time rather than an infinite one, which would spoil every fraction.</summary>
    private protected static float SecondsFor(float distance, float speed) => distance / Math.Max(speed, 1e-9f);
}
