namespace Moxtel.Engine;

/// <summary>
/// Tweens, pauses and calls played as one tween, on the sequence's own clock. A member that is killed or loses its
/// target drops out and the rest go on. An ease bends the sequence's time; a call runs once per forward pass.
/// </summary>
public sealed class TweenSequence() : Tween(0, Ease.Linear)
{
    private readonly List<(double Start, Tween Tween)> members = [];
    private double length;
    private double lastAppendedAt;
    private double shownMoment;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastAppendedAt = length;
        return Add(length, tween);
    }

    /// <summary>Calls an action after everything added so far.</summary>
    public TweenSequence Then(Action action) => Then(After(0, action));

    /// <summary>Pauses after everything added so far.</summary>
    public TweenSequence ThenWait(float seconds) => Then(new DelayedCall(seconds));

    /// <summary>Starts a tween together with what was last appended, or at the start if nothing was.</summary>
    public TweenSequence With(Tween tween) => Add(lastAppendedAt, tween);

    /// <summary>Starts a tween a number of seconds into the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween) => Add(Math.Max(0, seconds), tween);

    private TweenSequence Add(double start, Tween tween)
    {
        if (HasBegun)
            throw new InvalidOperationException("A sequence cannot be added to once it has started.");

        start += tween.Nest();
        var index = members.Count;
        while (index > 0 && members[index - 1].Start > start)
            index--;
        members.Insert(index, (start, tween));
        length = Math.Max(length, start + tween.TotalDuration);
        Duration = (float)length;
        if (!IsActive)
            tween.Kill();
        return this;
    }

    private protected override void Show(float progress, bool dropCalls)
    {
        var moment = Math.Clamp(progress, 0, 1) * length;
        var isBackwards = moment < shownMoment;
        shownMoment = moment;
        if (isBackwards)
            PlayBackTo(moment);
        else
            PlayOnTo(moment, dropCalls);
    }

    private void PlayOnTo(double moment, bool dropCalls)
    {
        foreach (var (start, tween) in members)
        {
            if (start > moment + Tolerance || !IsActive)
                return;
            if (!(dropCalls && tween is DelayedCall))
                tween.PlayTo(Math.Clamp(moment - start, 0, tween.TotalDuration), dropCalls);
        }
    }

    // Last to first, so that of two tweens of one value the earlier has the last word.
    private void PlayBackTo(double moment)
    {
        for (var i = members.Count - 1; i >= 0 && IsActive; i--)
        {
            var (start, tween) = members[i];
            if (tween.HasBegun)
                tween.PlayTo(Math.Clamp(moment - start, 0, tween.TotalDuration), dropCalls: true);
        }
    }

    private protected override void ShowStart()
    {
        shownMoment = 0;
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Rewind();
    }

    // Its members have ended with it.
    private protected override bool CanReplay => false;

    private protected override void OnEnded()
    {
        foreach (var (_, tween) in members)
            tween.Kill();
    }
}
