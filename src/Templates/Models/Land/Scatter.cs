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

    public bool IsFree(Vector3 place, float radius)
    {
        var spot = place.XZ;
        return !taken.Exists(other => Vector2.Distance(other.Center, spot) < other.Radius + radius);
    }

    /// <summary>Reserves a free circle and returns its centre; null when the island is too full.</summary>
    public Vector3? Take(float radius, Func<Vector3, bool>? suits = null)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var place = new Vector3(jitter.Range(area.Min.X, area.Max.X), 0, jitter.Range(area.Min.Z, area.Max.Z));
            if (!IsFree(place, radius) || !outline.Contains(place.XZ, radius) || suits?.Invoke(place) == false)
                continue;

            Reserve(place, radius);
            return place;
        }
        return null;
    }
}
