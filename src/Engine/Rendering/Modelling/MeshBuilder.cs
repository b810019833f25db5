namespace Moxtel.Engine;

/// <summary>
/// Builds a flat-shaded model from simple shapes. Each shape starts at the origin, standing on y = 0 unless it says
/// otherwise, and is put in place through the part that it returns: <c>model.Cone(red, 0.5f, 1).At(1, 2, 0).MirroredX()</c>.
/// </summary>
public sealed partial class MeshBuilder(int seed = 0)
{
    private readonly List<MeshPart> parts = [];

    public Jitter Jitter { get; } = new(seed);

    private IEnumerable<Facet> Facets => parts.SelectMany(part => part.Facets);

    public static Mesh Make(Action<MeshBuilder> shape, int seed = 0)
    {
        var model = new MeshBuilder(seed);
        shape(model);
        return model.Build();
    }

    public Mesh Build()
    {
        List<MeshVertex> vertices = [];
        foreach (var facet in Facets)
        {
            var (a, b, c, color) = facet;
            var normal = facet.Normal;

            // Tips and poles leave facets without area.
            if (normal != Vector3.Zero)
                vertices.AddRange(new(a, normal, color), new(b, normal, color), new(c, normal, color));
        }
        return new Mesh([.. vertices]);
    }

    /// <summary>Copies a finished mesh in, so that scenery that never moves takes one draw.</summary>
    public MeshPart Stamp(Mesh mesh) => Add(mesh.Vertices.ToArray().Chunk(3)
        .Select(corners => new Facet(corners[0].Position, corners[1].Position, corners[2].Position, corners[0].Color)));

    /// <summary>Makes one part of all the shapes that the action adds, to be placed or repeated together.</summary>
    public MeshPart Group(Action addShapes)
    {
        var first = parts.Count;
        addShapes();
        Facet[] facets = [.. parts.Skip(first).SelectMany(part => part.Facets)];
        parts.RemoveRange(first, parts.Count - first);
        return Add(facets);
    }

    private MeshPart Add(IEnumerable<Facet> facets)
    {
        parts.Add(new MeshPart(facets, Jitter));
        return parts[^1];
    }
}
