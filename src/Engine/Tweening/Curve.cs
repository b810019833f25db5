namespace Moxtel.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A value over time: a cubic between neighbouring keys, flat before the first and after the last.</summary>
public sealed class Curve(IReadOnlyList<CurveKey> keys)
{
    private CurveKey[] ordered = InTimeOrder(keys);

    /// <summary>The keys in order of time; those of equal time keep the order in which they were given.</summary>
    public IReadOnlyList<CurveKey> Keys
    {
        get => ordered;
        set => ordered = InTimeOrder(value);
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float At(float time)
    {
        if (ordered.Length == 0)
            return 0;
        if (time < ordered[0].Time)
            return ordered[0].Value;
        for (var i = 1; i < ordered.Length; i++)
        {
            if (time < ordered[i].Time)
                return Between(ordered[i - 1], ordered[i], time);
        }
        return ordered[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        // A vertical tangent has no cubic; it stands for a step.
        if (!float.IsFinite(from.OutTangent) || !float.IsFinite(to.InTangent))
            return from.Value;

        var width = to.Time - from.Time;
        var t = (time - from.Time) / width;
        var left = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + width * t * left * (from.OutTangent * left - to.InTangent * t);
    }

    private static CurveKey[] InTimeOrder(IEnumerable<CurveKey> keys) => [.. keys.OrderBy(key => key.Time)];
}
