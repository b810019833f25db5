namespace Moxtel.Bastivo.Camera;

/// <summary>Keeps its object facing the same way as the camera.</summary>
public sealed class LookAtCamera : Component
{
    private SceneCamera mainCamera = null!;

    protected override void OnStarted()
    {
        mainCamera = SceneCamera.Main!;
        OnFrame();
    }

    protected override void OnFrame() => Transform.Rotation = mainCamera.Transform.Rotation;
}

/// <summary>Turns its object towards the camera, but not about the constrained axes.</summary>
public sealed class LookAtCameraLimited(bool constrainX = false, bool constrainY = false, bool constrainZ = false) : Component
{
    private SceneCamera? mainCamera;

    protected override void OnStarted() => mainCamera = SceneCamera.Main;

    protected override void OnFrame()
    {
        if (mainCamera is not { IsAlive: true })
            return;

        var own = Transform.EulerAngles;
        var wanted = Quaternion.Facing(mainCamera.Transform.Position - Transform.Position).ToEuler();
        Transform.EulerAngles = new Vector3(
            constrainX ? own.X : wanted.X, constrainY ? own.Y : wanted.Y, constrainZ ? own.Z : wanted.Z);
    }
}
