/*
 * Measures the straight-line distance between the positions of two transforms.
 */
namespace Moxtel.Tools;

public static class TransformExtensions
{
    public static float DistanceTo(this Transform transform, Transform other) =>
        Vector3.Distance(transform.Position, other.Position);
}
