namespace Moxtel.Engine;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, three vertices each, clockwise as seen from outside. Each is shaded flat, as its first
/// vertex says. Objects that share one mesh are drawn together, so build each model once.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public Bounds Bounds { get; } = vertices is [var first, ..]
        ? vertices.Aggregate(new Bounds(first.Position, first.Position), (box, vertex) => box.Including(vertex.Position))
        : default;
}
