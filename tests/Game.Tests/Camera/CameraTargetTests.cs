/*
 * Drives the camera target with pointer gestures and signals, and compares its position in the
 * world or the place of a ground point on the screen. The tests cover dragging in a level and at
 * home, panning to an opened build point, and a disabled target. Runs between the gestures give
 * the movement time to settle before a position is read.
 */
using Moxtel.Bastivo.Camera;

namespace Moxtel.Bastivo.Tests;

public sealed class CameraTargetTests : BuildingSite
{
    private static readonly Vector2 Middle = Display.Size / 2;

    private CameraTarget Target => Game.Get<IProvider<CameraTarget>>().Instance!;
    private Vector3 Position => Target.Transform.Position;

    [Theory]
    [InlineData(200, 0)]
    [InlineData(0, -200)]
    public void In_a_level_the_ground_keeps_up_with_the_pointer_and_stays_where_it_is_left(float x, float y)
    {
        var way = new Vector2(x, y);
        Game.Press(Middle);
        Game.Move(Middle + way / 2);
        Game.Run(1);
        // Measured only after half the way is done and the camera has settled, so the start of the
        // drag does not count. From 0.5 to 1.5 of the way leaves exactly one whole way to compare.
        var before = SceneCamera.Main!.WorldToScreen(Position).XY;
        var ground = Position;

        Game.Move(Middle + way * 1.5f);
        Game.Release(Middle + way * 1.5f);
        Game.Run(1);

        Assert.InRange(Vector2.Distance(SceneCamera.Main.WorldToScreen(ground).XY - before, way), 0, 15);
    }

    [Fact]
    public void A_drag_stops_at_the_edge_of_the_level_and_at_home_springs_back()
    {
        Game.Container.Spawn(new SceneObject("Root").With(new LevelRoot(maxDistance: 2)).At(1, 0, 1));
        Game.Signals.Fire(new LevelReadyToStart(Game.Get<ILevelProvider>().CurrentLevel!));
        Game.Drag(Middle with { X = 1400 }, Middle with { X = 100 });
        // The level's centre is at x = 1 and the limit is 2, so a long drag to the left ends at x
        // = 3.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 1), Position), 0.01f);

        Game.Signals.Fire<SwitchingToHome>();
        Game.Run(1);
        // Read after the run has let the move home finish, because the spring back is compared
        // with it exactly.
        var (root, start) = (Position, Middle with { Y = 2300 });
        Game.Drag(start, start + new Vector2(400, 0));
        Assert.NotEqual(root, Position);
        Game.Run(0.4f);
        Assert.Equal(root, Position);
    }

    [Fact]
    public void Opening_a_point_pans_half_way_while_paused_and_a_drag_from_it_moves_nothing()
    {
        Clock.TimeScale = 0;
        var start = SceneCamera.Main!.WorldToScreen(Right.Transform.Position).XY;
        var expected = (Position + Right.Transform.Position) / 2;

        // The press lands on the point itself, so one gesture both opens the point and tries to
        // drag the ground.
        Game.Drag(start, start + new Vector2(0, 500), seconds: 0.5f);

        Assert.Equal(expected, Position);
    }

    [Fact]
    public void A_disabled_target_moves_only_when_it_is_told_to()
    {
        var start = Position;
        Target.Enabled = false;
        Game.Drag(Middle, Middle + new Vector2(300, 0));
        Tap(Left);
        Game.Run(0.4f);
        Assert.Equal(start, Position);

        Target.LookAtPosition(new Vector3(1, 7, 2));
        Game.Run(0.4f);
        // The height of 7 is dropped and the target stays on the ground plane.
        Assert.Equal(new Vector3(1, 0, 2), Position);
    }
}
