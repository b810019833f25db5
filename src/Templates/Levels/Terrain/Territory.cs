namespace Moxtel.Bastivo.Templates;

/// <summary>All the ground that is nearer to one middle than to any other. It cuts shapes along its borders.</summary>
internal sealed class Territory(Vector2 middle, IReadOnlyList<Vector2> allMiddles)
{
    private const float LongestEdge = 1.4f;
    private const float SamePlace = 0.02f;

    public bool Contains(Vector3 place) => allMiddles.MinBy(other => Vector2.DistanceSquared(other, place.XZ)) == middle;

    /// <summary>Its share of an outline, with corners along the cuts too, so that the cliffs there can be rough.</summary>
    public Outline Cut(Outline outline)
    {
        var corners = Cut(outline.At(0));
        return new Outline(corners.SelectMany((from, i) =>
        {
            var to = corners[(i + 1) % corners.Length];
            var steps = (int)MathF.Ceiling((Vector3.Distance(from, to) - SamePlace) / LongestEdge);
            return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps).XZ);
        }));
    }

    /// <summary>Copies its share of a mesh into a model.</summary>
    public void Stamp(MeshBuilder model, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            if (Cut([vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position]) is { Length: >= 3 } face)
                model.Face(vertices[i].Color, face);
        }
    }

    private Vector3[] Cut(Vector3[] corners) => allMiddles.Where(other => other != middle).Aggregate(corners, CutTowards);

    private Vector3[] CutTowards(Vector3[] corners, Vector2 neighbour)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromBeyond, toBeyond) = (Beyond(from), Beyond(to));
            if (fromBeyond <= 0)
                kept.Add(from);
            if (fromBeyond * toBeyond < 0)
                kept.Add(Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }
        return [.. kept];

        float Beyond(Vector3 corner) => Vector2.Dot(corner.XZ - (middle + neighbour) / 2, neighbour - middle);
    }
}
