/*
 * Checks how a scene camera is chosen as the main one and how it maps between world, screen and
 * clip space. Screen positions are in pixels from the bottom left, with depth ahead of the camera
 * as Z. The projection tests compare independent routes to the same point, so a sign or scale
 * error in one of them shows up.
 */
namespace Moxtel.Engine.Tests;

public sealed class SceneCameraTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_main_camera_is_the_one_running_longest()
    {
        Assert.Null(SceneCamera.Main);
        var (first, second) = (engine.Spawn(new SceneCamera()), engine.Spawn(new SceneCamera()));
        Assert.Same(first, SceneCamera.Main);

        first.SetActive(false);
        Assert.Same(second, SceneCamera.Main);
    }

    [Fact]
    public void Right_is_right_up_is_up_and_depth_lies_ahead()
    {
        var camera = engine.Spawn(new SceneCamera(fieldOfView: 90));
        var (middleX, middleY) = (Display.Width / 2f, Display.Height / 2f);

        // At 90 degrees the view reaches as far up as it does ahead, so a point 10 up at depth 10
        // lies on the top edge.
        Near.Equal(new(middleX, Display.Height, 10), camera.WorldToScreen(new(0, 10, 10)), tolerance: 0.01f);
        // Pixels per unit come from the height on both axes: 5 across at depth 10 is half of half
        // the height.
        Near.Equal(new(middleX + middleY / 2, middleY, 10), camera.WorldToScreen(new(5, 0, 10)), tolerance: 0.01f);
        // A point behind the camera yields a negative depth and no exception.
        Assert.Equal(-4, camera.WorldToScreen(new(1, 1, -4)).Z);
    }

    [Fact]
    public void Drawing_projecting_and_picking_agree_on_where_a_point_is()
    {
        var camera = engine.Spawn(new SceneCamera(fieldOfView: 32, nearPlane: 1, farPlane: 100));
        camera.Transform.Position = new Vector3(-6, 25, -21);
        camera.Transform.EulerAngles = new Vector3(50, 15, 0);
        // Scaling the camera object must not affect the view.
        camera.Transform.LocalScale = new Vector3(3);
        var point = new Vector3(3, 0.5f, 4);
        var target = engine.Spawn(new Collider(0.05f));
        target.Transform.Position = point;

        Vector3 Drawn(Vector3 world)
        {
            // Dividing by W turns clip coordinates into the range -1 to 1.
            var clip = Vector4.Transform(world, camera.ViewProjection);
            return clip.AsVector3() / clip.W;
        }

        var screen = camera.WorldToScreen(point);
        Near.Equal(point, camera.ScreenToWorld(screen));
        Near.Equal(new(screen.X / Display.Width * 2 - 1, screen.Y / Display.Height * 2 - 1, 0), Drawn(point).WithZ(0));
        // Depths 1 and 100 are the near and far planes, which land on -1 and 1.
        Near.Equal(new(-1, -1, -1), Drawn(camera.ScreenToWorld(new(0, 0, 1))));
        Near.Equal(new(1, 1, 1), Drawn(camera.ScreenToWorld(new(Display.Width, Display.Height, 100))));
        Assert.Same(target, Colliders.CastRay(camera.RayThrough(screen.XY), 100000, LayerSet.All)?.Collider);
    }
}
