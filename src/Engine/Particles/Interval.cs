namespace Moxtel.Engine;

/// <summary>The values that a chance figure may take. Written as a pair, <c>(1, 2)</c>, or as one number for no chance.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);
}
