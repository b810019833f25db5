/*
 * Turns a curve into layers of flat ribbon: verge, surface, then worn spots. PointsAlong samples
 * the curve for the mesh and also for Scatter, which reserves a circle at each point. Step must
 * therefore stay well below the road's width, or gaps would open between those circles.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>A trodden road along a curve. Verges lie below every road's surface, so that roads may fork and cross.</summary>
public static class RoadModel
{
    public const float Width = 1.15f;

    private const float Step = 0.3f;
    private const float VergeHeight = 0.014f;
    private const float SurfaceHeight = 0.022f;

    public static Mesh Build(Spline curve, Landscape land, float width = Width, int seed = 0) => MeshBuilder.Make(model =>
    {
        var points = PointsAlong(curve);
        var (half, jitter) = (width / 2, model.Jitter);
        model.Ribbon(land.Verge, points, _ => (-half - jitter.Range(0.07f, 0.13f), half + jitter.Range(0.07f, 0.13f)))
            .Raised(VergeHeight);
        model.Ribbon(land.Road, points, _ => (-half + jitter.Within(0.02f), half + jitter.Within(0.02f))).Raised(SurfaceHeight);

        // A spot is moved off centre, turned about the road point, and only then carried to it. At
        // the default width it reaches 0.395 + 0.156 = 0.551 from the middle, inside the surface's
        // edge at 0.555 or more.
        foreach (var point in points.Where(_ => jitter.Value < 0.6f))
        {
            model.Disc(Color.Lerp(land.Road, land.Verge, jitter.Range(0.25f, 0.6f)), jitter.Range(0.05f, 0.12f), sides: 5)
                .Scaled(1.3f, 1, 1).At(jitter.Range(0, half - 0.18f), 0.03f, 0).Rotated(y: jitter.Angle).At(point);
        }
    }, seed);

    /// <summary>A round trodden place, which roads join as they join each other.</summary>
    public static Mesh Yard(float radius, Landscape land) => MeshBuilder.Make(model =>
    {
        model.Disc(land.Verge, radius + 0.1f, sides: 18).Jittered(0.03f).Scaled(1, 0, 1).Raised(VergeHeight);
        model.Disc(land.Road, radius, sides: 18).Raised(SurfaceHeight);
    });

    internal static Vector3[] PointsAlong(Spline curve)
    {
        // Rounding up keeps steps at 0.3 or less: a length of 2 gives 7 steps and 8 points, both
        // ends included. The curve must have some length, as steps is the divisor.
        var steps = (int)MathF.Ceiling(curve.Length / Step);
        return [.. Enumerable.Range(0, steps + 1).Select(step => curve.PositionAt((float)step / steps))];
    }
}
