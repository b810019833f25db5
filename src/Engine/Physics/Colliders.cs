namespace Moxtel.Engine;

/// <summary>Finds running colliders where their objects stand at this very moment.</summary>
public static class Colliders
{
    private static LiveList<Collider> Running => Application.Current.Physics.Colliders;

    /// <summary>The nearest collider that the ray enters, if any. One that holds the ray's origin is passed over.</summary>
    public static RayHit? CastRay(Ray ray, float maxDistance, LayerSet layers)
    {
        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in Running)
        {
            if (!layers.Contains(collider.SceneObject.Layer))
                continue;

            var distance = collider.InWorld().EntryDistance(ray);
            if (distance < nearestDistance && distance <= maxDistance)
                (nearest, nearestDistance) = (collider, distance);
        }
        return nearest is null ? null : new RayHit(nearest, ray.PointAt(nearestDistance), nearestDistance);
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that touch a sphere, oldest first.</summary>
    public static void FindInSphere(Vector3 centre, float radius, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        var sphere = new Capsule(centre, radius);
        foreach (var collider in Running)
        {
            if (layers.Contains(collider.SceneObject.Layer) && sphere.Touches(collider.InWorld()))
                found.Add(collider);
        }
    }
}
