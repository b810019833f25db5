namespace Moxtel.Engine;

/// <summary>
/// A closed shape on the ground, which may be concave but must not cross itself.
/// Its points are (x, z), and are kept clockwise as seen from above whichever way round they were given.
/// </summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(params IEnumerable<Vector2> corners)
    {
        points = [.. corners.Distinct()];
        if (points.Length < 3)
            throw new ArgumentException("An outline needs at least three different points", nameof(corners));

        if (Edges.Sum(edge => Turn(Vector2.Zero, edge.From, edge.To)) < 0)
            Array.Reverse(points);
    }

    public Outline(params IEnumerable<(float X, float Z)> corners) : this(corners.Select(at => new Vector2(at.X, at.Z)))
    {
    }

    public IReadOnlyList<Vector2> Points => points;

    public Bounds Bounds => new(Lift(points.Aggregate(Vector2.Min), 0), Lift(points.Aggregate(Vector2.Max), 0));

    private IEnumerable<(Vector2 From, Vector2 To)> Edges => points.Select((point, i) => (point, Corner(i + 1)));

    /// <summary>The points at a height.</summary>
    public Vector3[] At(float y) => [.. points.Select(point => Lift(point, y))];

    /// <summary>With every corner cut off, which doubles the points.</summary>
    public Outline Rounded() =>
        new(Edges.SelectMany(edge => new[] { Vector2.Lerp(edge.From, edge.To, 0.25f), Vector2.Lerp(edge.From, edge.To, 0.75f) }));

    /// <summary>With every point moved outwards, or inwards for a negative distance.</summary>
    public Outline Grown(float distance) => new(points.Select((point, i) =>
    {
        var along = ((point - Corner(i - 1)).Normalized + (Corner(i + 1) - point).Normalized).Normalized;
        return point + new Vector2(-along.Y, along.X) * distance;
    }));

    /// <summary>Whether a point lies inside, at least the margin away from the edge.</summary>
    public bool Contains(Vector2 point, float margin = 0)
    {
        var inside = false;
        foreach (var (from, to) in Edges)
        {
            var edge = to - from;
            var nearest = from + edge * Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            if (Vector2.Distance(point, nearest) < margin)
                return false;

            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Clockwise triangles that fill the shape, found by cutting off one empty corner after another.</summary>
    internal IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        List<Vector2> left = [.. points];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((Vector2 A, Vector2 B, Vector2 C) ear) => Turn(ear.A, ear.B, ear.C) >= 0 && !left.Any(point =>
            point != ear.A && point != ear.B && point != ear.C
            && Turn(ear.A, ear.B, point) >= 0 && Turn(ear.B, ear.C, point) >= 0 && Turn(ear.C, ear.A, point) >= 0);
    }

    internal static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>Positive where the three points run clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    private Vector2 Corner(int index) => points[(index + points.Length) % points.Length];
}
