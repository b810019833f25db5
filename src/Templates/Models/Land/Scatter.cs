namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Finds places on an island for scenery, clear of its edge, of each other and of what was reserved.</summary>
public sealed class Scatter(Outline outline, Jitter jitter)
{
    private const int Attempts = 40;

    private readonly Bounds area = outline.Bounds;
    private readonly List<(Vector2 Center, float Radius)> taken = [];

    public void Reserve(Vector3 center, float radius) => taken.Add((center.XZ, radius));

    public void Reserve(Spline road, float width)
    {
        foreach (var point in RoadModel.PointsAlong(road))
            Reserve(point, width / 2);
    }

    /// <summary>Reserves a free circle and returns its centre; null when the island is too full.</summary>
    public Vector3? Take(float radius, Func<Vector3, bool>? suits = null)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var place = new Vector3(jitter.Range(area.Min.X, area.Max.X), 0, jitter.Range(area.Min.Z, area.Max.Z));
            if (taken.Exists(other => Vector2.Distance(other.Center, place.XZ) < other.Radius + radius)
                || !outline.Contains(place.XZ, radius) || suits?.Invoke(place) == false)
                continue;

            Reserve(place, radius);
            return place;
        }
        return null;
    }

    /// <summary>Stamps up to so many of the meshes into a model, each turned and sized by chance.</summary>
    public void Strew(MeshBuilder model, IReadOnlyList<Mesh> meshes, int count, float radius, Func<Vector3, bool>? suits = null)
    {
        for (var i = 0; i < count; i++)
        {
            var scale = jitter.Range(0.8f, 1.15f);
            if (Take(radius * scale, suits) is { } place)
                model.Stamp(jitter.Pick(meshes)).Scaled(scale).Rotated(y: jitter.Angle).At(place);
        }
    }
}
