namespace Moxtel.Engine;

/// <summary>
/// One shape of a <see cref="MeshBuilder"/>. Each call changes it and returns it; calls apply in the order written and
/// about the model's origin, so scale and turn a part first and place it last.
/// </summary>
public sealed class MeshPart
{
    private readonly Jitter jitter;
    private Facet[] facets;

    internal MeshPart(IEnumerable<Facet> facets, Jitter jitter) => (this.facets, this.jitter) = ([.. facets], jitter);

    internal IEnumerable<Facet> Facets => facets;

    public MeshPart At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshPart At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshPart Raised(float y) => At(0, y, 0);

    public MeshPart Rotated(float x = 0, float y = 0, float z = 0) => Rotated(Quaternion.FromEuler(x, y, z));

    public MeshPart Rotated(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshPart Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative factor flips the part; it still faces outwards.</summary>
    public MeshPart Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds its mirror image, left for right.</summary>
    public MeshPart MirroredX() => Repeated(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds its mirror image, back for front.</summary>
    public MeshPart MirroredZ() => Repeated(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Repeats it evenly round the y axis.</summary>
    public MeshPart Around(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Repeats it a step apart, in a row centred on where it is.</summary>
    public MeshPart InRow(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Adds the back of each facet, for sheets such as flags and leaves.</summary>
    public MeshPart TwoSided() => Become(facets.Concat(facets.Select(facet => facet.Reversed)));

    /// <summary>Moves every corner by chance, up to the amount along each axis. Facets that met still meet.</summary>
    public MeshPart Jittered(float amount)
    {
        Dictionary<Vector3, Vector3> moved = [];
        return Bent(corner => moved.TryGetValue(corner, out var known)
            ? known
            : moved[corner] = corner + jitter.Within(new Vector3(amount)));
    }

    public MeshPart Bent(Func<Vector3, Vector3> move) => Become(facets.Select(facet => facet.Moved(move)));

    public MeshPart Painted(Func<Facet, Color> paint) => Become(facets.Select(facet => facet with { Color = paint(facet) }));

    /// <summary>Makes each facet a little lighter or darker by chance.</summary>
    public MeshPart Mottled(float amount = 0.05f) => Painted(facet => facet.Color.Brightened(1 + jitter.Within(amount)));

    /// <summary>Paints the facets that look upwards, as snow or moss would. At 1 only level ones count.</summary>
    public MeshPart Topped(Color color, float levelness = 0.7f) =>
        Painted(facet => facet.Normal.Y > levelness - 0.001f ? color : facet.Color);

    private MeshPart Transformed(Matrix4x4 matrix) => Repeated(1, _ => matrix);

    private MeshPart Repeated(int count, Func<int, Matrix4x4> place) =>
        Become(Enumerable.Range(0, count).Select(place).SelectMany(matrix => facets.Select(facet => facet.Transformed(matrix))));

    private MeshPart Become(IEnumerable<Facet> changed)
    {
        facets = [.. changed];
        return this;
    }
}
