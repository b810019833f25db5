namespace Moxtel.Engine;

/// <summary>The space that a projection shows.</summary>
internal readonly struct Frustum(in Matrix4x4 toClip)
{
    // Each row gives one clip coordinate of a point, so sums and differences of rows are the six planes.
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(toClip);

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool MayShow(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X) && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z) && Reaches(rows.W - rows.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
