namespace Moxtel.Engine;

/// <summary>The cubic between two neighbouring points of a spline, for a parameter from 0 to 1.</summary>
internal readonly record struct SplineSegment(Vector3 Start, Vector3 Linear, Vector3 Square, Vector3 Cubic)
{
    /// <summary>
    /// The centripetal Catmull-Rom curve from <paramref name="start"/> to <paramref name="end"/>: it ties no loop or kink,
    /// however unevenly the four points are spaced.
    /// </summary>
    public static SplineSegment Between(Vector3 before, Vector3 start, Vector3 end, Vector3 after)
    {
        var span = Span(start, end);
        var leaving = Slope(before, start, end) * span;
        var arriving = Slope(start, end, after) * span;
        var chord = end - start;
        return new SplineSegment(start, leaving, 3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
    }

    public Vector3 PositionAt(float u) => Start + u * (Linear + u * (Square + u * Cubic));

    public Vector3 SlopeAt(float u) => Linear + u * (2 * Square + 3 * u * Cubic);

    private static float Span(Vector3 from, Vector3 to) => MathF.Sqrt(Vector3.Distance(from, to));

    private static Vector3 Slope(Vector3 before, Vector3 at, Vector3 after)
    {
        var (spanIn, spanOut) = (Span(before, at), Span(at, after));
        return (at - before) / spanIn - (after - before) / (spanIn + spanOut) + (after - at) / spanOut;
    }
}
