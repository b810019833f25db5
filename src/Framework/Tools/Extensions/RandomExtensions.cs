namespace Moxtel.Tools;

public static class Vector2Extensions
{
    /// <summary>A number between x and y.</summary>
    public static float Random(this Vector2 range) => Rng.Range(range.X, range.Y);
}

public static class Vector3Extensions
{
    /// <summary>A point within the offset of this one on every axis.</summary>
    public static Vector3 RandomVector(this Vector3 vector, float offset) =>
        RandomBetween(vector - new Vector3(offset), vector + new Vector3(offset));

    internal static Vector3 RandomBetween(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}

public static class BoundsExtensions
{
    public static Vector3 RandomPointInBounds(this Bounds bounds) => Vector3Extensions.RandomBetween(bounds.Min, bounds.Max);
}
