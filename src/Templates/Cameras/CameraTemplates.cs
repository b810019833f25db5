using Moxtel.Bastivo.Camera;

namespace Moxtel.Bastivo.Templates;

/// <summary>The one camera, and the viewpoints between which it glides.</summary>
internal static class CameraTemplates
{
    private const float FieldOfView = 32;
    private const float GamePitch = 50;
    private const float GameDistance = 33;
    private const float HomePitch = 35;
    private const float HomeYaw = -12;
    private const float HomeDistance = 45;
    private const float LootBoxDistance = 13;
    private static readonly Vector3 HomeOffset = new(0, -1.9f, 0);

    /// <summary>What the player drags, geared so that in a battle the ground in mid-screen keeps up with the pointer.</summary>
    /// <param name="lootBoxPlace">
    /// Goes with it, in the middle of the home view and near its camera, so that a box shows at once and the camera
    /// moves only a little to it, the level behind it.
    /// </param>
    public static SceneObject Target(SceneObject lootBoxPlace)
    {
        var homeForward = Quaternion.FromEuler(HomePitch, HomeYaw, 0).Rotate(Vector3.UnitZ);
        lootBoxPlace.Transform.LocalPosition = HomeOffset - homeForward * (HomeDistance - LootBoxDistance);

        var unitsPerPixel = 2 * GameDistance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Display.Height;

        // The tilt shortens an upward drag twice: from the camera's up to the ground, and from the ground to the screen.
        var tilt = MathF.Sin(float.DegreesToRadians(GamePitch));
        return new SceneObject("CameraTarget").With(new CameraTarget(new Vector2(1, 1 / (tilt * tilt)) * unitsPerPixel))
            .WithChildren(lootBoxPlace);
    }

    /// <param name="target">What the player drags; every viewpoint but the loot box's looks at it.</param>
    /// <param name="lootBoxPlace">Where a loot box is shown, which its camera has a little above the middle of the screen.</param>
    public static SceneObject Build(Transform target, Transform lootBoxPlace)
    {
        VirtualCamera[] viewpoints =
        [
            Viewpoint(CameraType.Home, HomePitch, HomeYaw, new CameraFollow(target, HomeDistance, Offset: HomeOffset)),
            Viewpoint(CameraType.Game, GamePitch, yaw: 0, new CameraFollow(target, GameDistance, Offset: new(0, 0, 0.5f))),
            Viewpoint(CameraType.End, pitch: 42, yaw: 8, new CameraFollow(target, Distance: 38, Offset: new(0, -0.5f, 0))),
            Viewpoint(CameraType.LootBox, HomePitch, HomeYaw, new CameraFollow(lootBoxPlace, LootBoxDistance, Offset: new(0, -0.9f, 0))),
        ];
        var shakes = ResourceFolders.LoadAll<CameraShake>("Settings/Shakes");
        var eye = new SceneCamera(FieldOfView);
        return new SceneObject("Cameras").WithChildren(
        [
            new SceneObject("Main").With(eye, new CameraRig(eye, blendSeconds: 0.8f), new FixMobileDepth()),
            .. viewpoints,
            new SceneObject("Service").With(new GameCamerasService(viewpoints, shakes)),
        ]);
    }

    private static VirtualCamera Viewpoint(CameraType type, float pitch, float yaw, CameraFollow follow)
    {
        var rigCamera = new RigCamera(FieldOfView, follow, new NoiseStage());
        return new SceneObject($"{type}").With(rigCamera).Rotated(pitch, yaw).Inactive().Add(new VirtualCamera(type, rigCamera));
    }
}
