/*
 * Keeps one camera role active at a time, passes shakes to the active cameras and runs actions
 * once a blend is over. Switching goes through the whole camera list, while the wait asks the rig
 * of the main camera, found on creation, whether it still blends.
 */
namespace Moxtel.Bastivo.Camera;

/// <summary>Switches the view between the cameras' roles, and shakes it.</summary>
public sealed class GameCamerasService(IReadOnlyList<VirtualCamera> cameras, IReadOnlyList<CameraShake> shakes)
    : MonoProvided<GameCamerasService>
{
    private CameraRig rig = null!;

    public SceneCamera MainCamera { get; private set; } = null!;
    public CameraType CurrentCameraType { get; private set; } = CameraType.None;
    public VirtualCamera? CurrentCamera { get; private set; }

    public void SwitchCameraTo(CameraType type)
    {
        foreach (var camera in cameras)
        {
            // Cameras that share the role are all activated, and the last of them in the list
            // becomes CurrentCamera.
            if (camera.Type == type)
                CurrentCamera = camera;

            camera.SetActive(camera.Type == type);
        }

        CurrentCameraType = type;
    }

    /// <summary>Shakes the active cameras, unless they are shaking already.</summary>
    public void ShakeCamera(CameraShakeType shakeType)
    {
        if (shakes.FirstOrDefault(shake => shake.Type == shakeType) is not { } chosen)
            return;

        foreach (var camera in cameras.Where(camera => camera is { IsActive: true, IsShaking: false }))
            camera.SetShake(chosen);
    }

    public void ExecuteAfterBlend(Action action) => StartRoutine(AfterBlend(action));

    protected override void OnCreated()
    {
        MainCamera = SceneCamera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        rig = MainCamera.Get<CameraRig>();
    }

    private IEnumerator<Wait> AfterBlend(Action action)
    {
        // The rig is first asked after two frames, so a blend that begins within them still holds
        // the action back.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.While(() => rig.IsBlending);
        action();
    }
}
