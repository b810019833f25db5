namespace Moxtel.Engine;

/// <summary>The running cameras and rigs, each in the order in which they were switched on.</summary>
internal sealed class CameraSystem
{
    public List<SceneCamera> SceneCameras { get; } = [];

    public List<RigCamera> RigCameras { get; } = [];

    public List<CameraRig> Rigs { get; } = [];

    public SceneCamera? Main => SceneCameras.Count > 0 ? SceneCameras[0] : null;

    public RigCamera? Newest => RigCameras.Count > 0 ? RigCameras[^1] : null;

    public void Update()
    {
        foreach (var camera in RigCameras)
            camera.Advance();
        foreach (var rig in Rigs)
            rig.Drive();
    }
}
