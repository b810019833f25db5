namespace Moxtel.Engine;

/// <summary>One flat triangle of a model in the making, clockwise as seen from outside.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Center => (A + B + C) / 3;

    /// <summary>Zero for a facet without area.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    internal Facet Reversed => this with { B = C, C = B };

    internal Facet Moved(Func<Vector3, Vector3> move) => new(move(A), move(B), move(C), Color);

    internal Facet Transformed(Matrix4x4 matrix)
    {
        var moved = Moved(corner => Vector3.Transform(corner, matrix));
        return matrix.GetDeterminant() < 0 ? moved.Reversed : moved;
    }
}
