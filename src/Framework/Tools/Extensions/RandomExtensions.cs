namespace Moxtel.Tools;

public static class Vector2Extensions
{
    /// <summary>A number between x and y, both included.</summary>
    public static float Random(this Vector2 range) => Rng.Between(range.X, range.Y);
}

public static class Vector3Extensions
{
    /// <summary>A point within the offset of this one on every axis, its edges included.</summary>
    public static Vector3 RandomVector(this Vector3 vector, float offset) =>
        RandomBetween(vector - new Vector3(offset), vector + new Vector3(offset));

    internal static Vector3 RandomBetween(Vector3 min, Vector3 max) =>
        new(Rng.Between(min.X, max.X), Rng.Between(min.Y, max.Y), Rng.Between(min.Z, max.Z));
}

public static class BoundsExtensions
{
    /// <summary>A point of the box, its faces included.</summary>
    public static Vector3 RandomPointInBounds(this Bounds bounds) => Vector3Extensions.RandomBetween(bounds.Min, bounds.Max);
}
