namespace Moxtel.Engine;

/// <summary>Keeps its object parallel to the screen, so that text and bars in the world are seen upright and unskewed.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnLateFrame()
    {
        if (SceneCamera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
