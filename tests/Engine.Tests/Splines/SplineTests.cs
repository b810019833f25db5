/*
 * Checks a curve through given points, measured by its share of the length from 0 to 1. Distances
 * and positions are compared with values worked out by hand, and a placed spline adds the
 * transform of its object.
 */
namespace Moxtel.Engine.Tests;

public sealed class SplineTests
{
    private const int Steps = 400;

    /// <summary>
    /// The gaps run from 1 to about 13, so a curve that gave each gap an equal share of the range
    /// would fail the test of equal steps.
    /// </summary>
    private static readonly Spline Road =
        new([new(0, 0, 0), new(0, 0, 1), new(1, 0, 9), new(6, 1, 10), new(7, 0, 3), new(20, 0, 2)]);

    [Fact]
    public void The_curve_runs_through_its_points_and_stops_at_its_ends()
    {
        Assert.All(Road.Points, point => Assert.Equal(0, Road.DistanceTo(point), 0.001f));
        Near.Equal(Road.Points[0], Road.PositionAt(-1));
        Near.Equal(Road.Points[^1], Road.PositionAt(1));
        Near.Equal(Road.Points[^1], Road.PositionAt(2));
    }

    [Fact]
    public void Equal_steps_are_equally_long_and_turn_gently_however_the_points_are_spaced()
    {
        // A float, since dividing whole numbers by the step count would give 0 throughout.
        for (var i = 0f; i < Steps; i++)
        {
            var stride = Road.PositionAt((i + 1) / Steps) - Road.PositionAt(i / Steps);
            Assert.InRange(stride.Length() / (Road.Length / Steps), 0.98f, 1.02f);
            // The chord of a short step stands in for the true direction, hence the wide
            // tolerance.
            Near.Equal(stride.Normalized, Road.DirectionAt(i / Steps), tolerance: 0.1f);
        }
    }

    [Fact]
    public void Repeated_points_are_harmless_but_one_place_is_no_curve()
    {
        var line = new Spline(Vector3.Zero, Vector3.Zero, new(8, 0, 0), new(8, 0, 0));

        Near.Equal(new Vector3(2, 0, 0), line.PositionAt(0.25f));
        Assert.Equal(3, line.DistanceTo(new Vector3(4.1f, 0, 3)), 0.0001f);
        // Past the end the nearest point is (8, 0, 0), so the distance is that of 3 and 4, which
        // is 5.
        Assert.Equal(5, line.DistanceTo(new Vector3(11, 0, 4)), 0.0001f);
        // Without any length there is no direction to follow.
        Assert.Throws<ArgumentException>(() => new Spline(Vector3.One, Vector3.One));
    }

    [Fact]
    public void A_placed_spline_moves_and_turns_with_its_object()
    {
        using var engine = new EngineDriver();
        var placed = engine.Spawn(new PlacedSpline(new Spline(Vector3.Zero, new(0, 0, 10))));
        placed.Transform.Position = new Vector3(1, 2, 3);
        placed.Transform.EulerAngles = new Vector3(0, 90, 0);

        // Halfway is 5 along z; the turn makes that 5 along x, added to (1, 2, 3).
        Near.Equal(new Vector3(6, 2, 3), placed.WorldPositionAt(0.5f));
    }
}
