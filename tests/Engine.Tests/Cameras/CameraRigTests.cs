/*
 * Spawns a scene camera and a rig with a one-second blend, activates rig cameras and reads the
 * resulting view from the scene camera. The rig moves that camera as frames run, so each test
 * calls Frame before it looks at Eye. Several tests set the time scale to zero to tell what goes
 * on during a pause, such as blends and following, from what holds still, such as noise.
 */
namespace Moxtel.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly SceneCamera camera;
    private readonly CameraRig rig;

    public CameraRigTests()
    {
        camera = engine.Spawn(new SceneCamera());
        rig = engine.Spawn(new CameraRig(camera, blendSeconds: 1));
    }

    private Vector3 Eye => camera.Transform.Position;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_camera_cuts_in_and_the_next_is_blended_to_even_while_paused()
    {
        var home = Activate(new RigCamera(fieldOfView: 30), x: 10);
        engine.Frame();
        Assert.Equal((10, 30, false), (Eye.X, camera.FieldOfView, rig.IsBlending));

        Clock.TimeScale = 0;
        home.SetActive(false);
        Activate(new RigCamera(fieldOfView: 50), x: 20).Transform.EulerAngles = new Vector3(40, 0, 0);
        // The blend is reported as soon as the new camera is active, before a frame has run.
        Assert.True(rig.IsBlending);

        engine.Frames(30);
        // X, field of view and pitch are packed into one vector. Thirty frames are half the blend,
        // so each is midway: 10 to 20 gives 15, 30 to 50 gives 40, 0 to 40 gives 20.
        Near.Equal(new Vector3(15, 40, 20), new Vector3(Eye.X, camera.FieldOfView, camera.Transform.EulerAngles.X), 0.05f);
        Assert.True(rig.IsBlending);

        engine.Frames(31);
        Assert.Equal((20, 50, false), (Eye.X, camera.FieldOfView, rig.IsBlending));
    }

    [Fact]
    public void A_blend_that_is_cut_short_goes_on_from_where_the_view_is()
    {
        var home = Activate(new RigCamera(), x: 0);
        engine.Frame();
        var game = Activate(new RigCamera(), x: 10);
        engine.Frames(30);

        game.SetActive(false);
        engine.Frame();
        // The view was half way from 0 to 10 when the target switched back. One frame later it is
        // still near 5, so the new blend starts from the view and not from the camera being left.
        Assert.Equal(5, Eye.X, 0.05f);

        home.SetActive(false);
        engine.Frames(30);
        // With no rig camera active the view stays where it was and the blend ends.
        Assert.Equal(5, Eye.X, 0.05f);
        Assert.False(rig.IsBlending);

        // A camera's own blend time overrides the rig's, and zero means a cut.
        Activate(new RigCamera(blendSeconds: 0), x: 30);
        engine.Frame();
        Assert.Equal(30, Eye.X);
    }

    /// <summary>
    /// Half a second passes at either rate, in 10 or 60 frames. With a lag of 0.5 seconds the
    /// follower covers 1 - 1/e of the way, so 6.32 of 10.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void A_follower_trails_its_target_alike_at_any_frame_rate_even_while_paused(int framesPerSecond)
    {
        var target = engine.Spawn(new Collider(1)).Transform;
        var follower = Activate(new RigCamera(follow: new CameraFollow(target, Distance: 30, LagSeconds: 0.5f)), x: 99);
        follower.Transform.EulerAngles = new Vector3(50, 0, 0);
        engine.Frame();
        // The follower was placed at x 99, yet one frame later the target is at the centre of the
        // screen at depth 30: the first frame snaps without lag.
        Near.Equal(new(Display.Width / 2f, Display.Height / 2f, 30), camera.WorldToScreen(target.Position), tolerance: 0.01f);

        Clock.TimeScale = 0;
        target.Position = new Vector3(10, 0, 0);
        for (var frame = 0; frame < framesPerSecond / 2; frame++)
            engine.Frame(1f / framesPerSecond);
        Assert.Equal(6.32f, Eye.X, 0.01f);

        engine.Frames(400);
        // The comparison is exact, so the trailing must finally arrive and not just come ever
        // closer.
        Assert.Equal(10, Eye.X);
    }

    [Fact]
    public void Noise_shakes_smoothly_within_its_gain_holds_in_a_pause_and_leaves_no_trace()
    {
        var profile = new NoiseProfile([new NoiseWave(Frequency: 5, Shift: new(0.1f, 0, 0), Tilt: new(0, 0, 2))]);
        var noise = new NoiseStage(profile, amplitudeGain: 2, frequencyGain: 1);
        Activate(new RigCamera(noise: noise), x: 0);

        List<float> places = [];
        for (var frame = 0; frame < 300; frame++)
        {
            engine.Frame();
            places.Add(Eye.X);
        }
        // The wave shifts by 0.1 and the amplitude gain is 2, so 0.2 is the bound. The lower limit
        // of 0.1 proves that the camera really moves.
        Assert.InRange(places.Max(), 0.1f, 0.2f);
        Assert.InRange(places.Min(), -0.2f, -0.1f);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.06f));
        Assert.NotEqual(Quaternion.Identity, camera.Transform.Rotation);

        Clock.TimeScale = 0;
        engine.Frames(5);
        Assert.Equal(places[^1], Eye.X);

        noise.AmplitudeGain = 0;
        engine.Frame();
        // Noise must be added to the pose afresh and never accumulate, or the camera would not
        // return exactly to its place.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Eye, camera.Transform.Rotation));
    }

    private RigCamera Activate(RigCamera rigCamera, float x)
    {
        engine.Spawn(rigCamera).Transform.Position = new Vector3(x, 0, 0);
        return rigCamera;
    }
}
