namespace Moxtel.Engine;

/// <summary>
/// A smooth open curve through given points; plain data that needs no running application. Its parameter is the share
/// of the length covered, so equal steps of it are equally long. Values outside 0 to 1 give the ends.
/// </summary>
public sealed class Spline
{
    private const int StepsPerSegment = 64;
    private const float SamePointDistance = 0.0001f;

    private readonly SplineSegment[] segments;

    /// <summary>The length covered at the start of every step, and at the end of the last.</summary>
    private readonly float[] lengths;

    public Spline(params IEnumerable<Vector3> points)
    {
        Points = WithoutRepeats(points);
        if (Points.Count < 2)
            throw new ArgumentException("A spline needs at least two different points", nameof(points));

        // Mirrored neighbours let the curve leave and arrive straight.
        Vector3[] padded = [2 * Points[0] - Points[1], .. Points, 2 * Points[^1] - Points[^2]];
        segments = new SplineSegment[Points.Count - 1];
        for (var i = 0; i < segments.Length; i++)
            segments[i] = SplineSegment.Between(padded[i], padded[i + 1], padded[i + 2], padded[i + 3]);

        lengths = new float[segments.Length * StepsPerSegment + 1];
        for (var step = 1; step < lengths.Length; step++)
            lengths[step] = lengths[step - 1] + Vector3.Distance(PositionAtStep(step - 1), PositionAtStep(step));
    }

    public IReadOnlyList<Vector3> Points { get; }

    public float Length => lengths[^1];

    public Vector3 PositionAt(float t) => PositionAtStep(StepAt(t));

    /// <summary>The way the curve runs, with length one.</summary>
    public Vector3 DirectionAt(float t)
    {
        var (segment, u) = Locate(StepAt(t));
        return segment.SlopeAt(u).Normalized;
    }

    /// <summary>How far a point is from the nearest place on the curve.</summary>
    public float DistanceTo(Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        var from = Points[0];
        for (var step = 1; step < lengths.Length; step++)
        {
            var chord = PositionAtStep(step) - from;
            var along = chord == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - from, chord) / chord.LengthSquared());
            nearest = MathF.Min(nearest, Vector3.Distance(point, from + chord * along));
            from += chord;
        }
        return nearest;
    }

    private static List<Vector3> WithoutRepeats(IEnumerable<Vector3> points)
    {
        List<Vector3> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > SamePointDistance)
                kept.Add(point);
        }
        return kept;
    }

    private float StepAt(float t)
    {
        var length = Maths.Clamp01(t) * Length;
        var found = Array.BinarySearch(lengths, length);
        if (found >= 0)
            return found;

        var next = ~found;
        return next - 1 + Maths.InverseLerp(lengths[next - 1], lengths[next], length);
    }

    private Vector3 PositionAtStep(float step)
    {
        var (segment, u) = Locate(step);
        return segment.PositionAt(u);
    }

    private (SplineSegment Segment, float U) Locate(float step)
    {
        var place = step / StepsPerSegment;
        var index = Math.Min((int)place, segments.Length - 1);
        return (segments[index], place - index);
    }
}
