namespace Moxtel.Engine;

// Open surfaces, which are seen from one side only.
public sealed partial class MeshBuilder
{
    /// <summary>A convex face, clockwise as seen from its front.</summary>
    public MeshPart Face(Color color, params Vector3[] corners) => Add(Fan(color, corners));

    public MeshPart Disc(Color color, float radius, int sides = 12) => Face(color, Circle(radius, 0, sides));

    /// <summary>An outline filled in, looking up.</summary>
    public MeshPart Floor(Color color, Outline outline) => Add(Fill(color, outline, 0));

    /// <summary>A <see cref="Loft"/> without its ends, so its loops may be concave.</summary>
    public MeshPart Wall(Color color, params IEnumerable<Vector3[]> loops) => Add(Skin(color, [.. loops]));

    /// <summary>A level strip along points, looking up.</summary>
    public MeshPart Ribbon(Color color, IReadOnlyList<Vector3> points, float width) =>
        Ribbon(color, points, _ => (-width / 2, width / 2));

    /// <param name="edges">For the index of a point, how far to the right of it the strip begins and ends.</param>
    public MeshPart Ribbon(Color color, IReadOnlyList<Vector3> points, Func<int, (float Left, float Right)> edges)
    {
        var rungs = points.Select((point, i) =>
        {
            var along = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(Vector3.Up, along).Normalized;
            var (left, right) = edges(i);
            return (Left: point + across * left, Right: point + across * right);
        }).ToArray();
        return Add(rungs.Zip(rungs.Skip(1), (near, far) => Fan(color, near.Left, far.Left, far.Right, near.Right))
            .SelectMany(quad => quad));
    }

    private static IEnumerable<Facet> Fan(Color color, params Vector3[] corners) =>
        Enumerable.Range(1, corners.Length - 2).Select(i => new Facet(corners[0], corners[i], corners[i + 1], color));

    private static IEnumerable<Facet> Fill(Color color, Outline outline, float y) => outline.Triangles()
        .Select(corners => new Facet(Outline.Lift(corners.A, y), Outline.Lift(corners.B, y), Outline.Lift(corners.C, y), color));

    private static IEnumerable<Facet> Skin(Color color, Vector3[][] loops)
    {
        foreach (var (lower, upper) in loops.Zip(loops.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                yield return new Facet(lower[i], lower[next], upper[i], color);
                yield return new Facet(lower[next], upper[next], upper[i], color);
            }
        }
    }
}
