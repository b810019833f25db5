/*
 * Places a camera for the scenes that the tool builds itself.
 */
namespace Moxtel.Bastivo.Playtest;

/// <summary>What the tool's own scenes share.</summary>
internal static class SampleScene
{
    /// <summary>
    /// Steps back from the target against the viewing direction, so the target stays in the middle
    /// at every angle.
    /// </summary>
    public static SceneObject Camera(float pitch, float yaw, float distance, Vector3 target) => new SceneObject("Camera")
        .With(new SceneCamera(fieldOfView: 32))
        .Rotated(pitch, yaw)
        .At(target - Quaternion.FromEuler(pitch, yaw, 0).Rotate(Vector3.Forward) * distance);
}
