/*
 * Walks a mover along a straight path of known points and checks where it starts, when it arrives
 * and how pauses and stops affect it; a further test covers how a direction hands out its paths.
 * Walk spawns the path, assigns it and starts the movement with a callback that counts arrivals in
 * a field. At speed 2, the 6 units from the first point to the last take 3 s.
 */
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Tests;

public sealed class PathTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private int arrivals;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0, -4, 0)]
    [InlineData(0.001f, 0, 2 / 3f)]
    [InlineData(-2.2f, -2, 1 / 3f)]
    public void A_walk_leads_from_the_nearest_point_to_the_last_one(float fromX, float startX, float progress)
    {
        var mover = Walk(new Vector3(fromX, 0, 0));
        Assert.Equal(startX, mover.Transform.Position.X, 0.01f);
        Assert.Equal(progress, mover.Progress, 0.01f);
        Assert.Equal(1, mover.Transform.Forward.X, 0.01f);

        engine.Run((2 - startX) / 2 - 0.1f);
        Assert.Equal(0, arrivals);
        engine.Run(0.2f);

        Assert.Equal((1, 1), (arrivals, mover.Progress));
        Assert.Equal(2, mover.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_pause_delays_a_walk_but_its_end_does_not_undo_a_stop()
    {
        var mover = Walk(Vector3.Zero);
        mover.PauseMovement(1);
        engine.Run(0.5f);
        mover.PauseMovement(1);
        // The second pause ends at 1.5 s, not 2 s, as pauses do not add up. Of 3 s, 1.5 s are
        // walked: 3 of 6 units, so progress is 0.5 and x is -1.
        engine.Run(2.5f);
        Assert.Equal(0.5f, mover.Progress, 0.01f);

        mover.PauseMovement(1);
        // The stop also clears the pause, whose end would otherwise fall within the next 5 s.
        mover.StopMovement();
        engine.Run(5);

        Assert.Equal((0, false), (arrivals, mover.Paused));
        Assert.Equal(0.5f, mover.Progress, 0.01f);
        Assert.Equal(-1, mover.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void A_direction_cycles_through_its_active_paths_and_lets_them_appear_with_the_level()
    {
        SplinePath[] paths = [NewPath(), NewPath().Inactive(), NewPath().With(new AppearanceAnimationObject())];
        var direction = new SplinePathsDirection();
        new SceneObject("Direction").With(direction).WithChildren(paths).Spawn();

        Assert.Equal([paths[0], paths[2], paths[0]], Enumerable.Range(0, 3).Select(direction.PathFor));
        // A path without an appearance animation is given one, and the path that brought its own
        // does not get a second.
        Assert.All(direction.Paths, path => Assert.Single(path.FindAll<AppearanceAnimationObject>()));
    }

    /// <summary>Its points lie at x = -4, -2, 0 and 2.</summary>
    private static SplinePath NewPath()
    {
        var path = new SplinePath(pathPointsCount: 4);
        // Steps of 2 along a spline 8 long put the last point at x = 2, short of the spline's end
        // at 4.
        new SceneObject("Path").At(-4, 0, 0).With(new PlacedSpline(new Spline(Vector3.Zero, new Vector3(8, 0, 0))), path);
        return path;
    }

    private SplineMovement Walk(Vector3 from)
    {
        var path = NewPath();
        path.SceneObject.Spawn();
        var mover = engine.Spawn(new SplineMovement(speed: 2));
        mover.AssignPath(path, from);
        mover.StartMovement(() => arrivals++);
        return mover;
    }
}
