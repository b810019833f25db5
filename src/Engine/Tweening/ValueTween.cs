namespace Moxtel.Engine;

/// <summary>Takes a value to another. Made by <c>Tween.Property</c> and <c>Tween.Value</c>.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Arithmetic<T> arithmetic;
    private readonly Access<T> access;
    private T start;
    private T end;
    private bool startIsGiven;
    private bool isRelative;
    private float? speed;

    internal ValueTween(Arithmetic<T> arithmetic, Access<T> access, T end, float seconds)
        : base(seconds, Ease.OutQuad)
    {
        this.arithmetic = arithmetic;
        this.access = access;
        this.end = end;
    }

    private protected override bool KnowsDuration => speed is null;

    private protected override bool CanReplay => !startIsGiven && !isRelative;

    /// <summary>Starts from this value, which is applied at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        startIsGiven = true;
        access.Write(value);
        return this;
    }

    /// <summary>Treats the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Replaces the duration by the time that the distance takes at this speed, fixed when the tween starts.</summary>
    public ValueTween<T> AtSpeed(float unitsPerSecond)
    {
        speed = unitsPerSecond;
        return this;
    }

    private protected override void Begin()
    {
        if (!startIsGiven)
            start = access.Read();
        if (isRelative)
            end = arithmetic.Add(start, end);
        if (speed is { } unitsPerSecond)
            Duration = SecondsFor(arithmetic.Distance(start, end), unitsPerSecond);
    }

    private protected override void Show(float progress, bool dropCalls) =>
        access.Write(progress == 1 ? end : arithmetic.Blend(start, end, progress));
}
