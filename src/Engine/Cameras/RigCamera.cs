namespace Moxtel.Engine;

/// <summary>
/// A point of view that draws nothing itself: activating its object makes the <see cref="CameraRig"/> move there.
/// It looks the way its object is turned, and stands where the object stands unless it follows something.
/// </summary>
public sealed class RigCamera(
    float fieldOfView = 60, CameraFollow? follow = null, NoiseStage? noise = null, float? blendSeconds = null) : Component
{
    private bool justEnabled;

    public float FieldOfView { get; set; } = fieldOfView;

    public CameraFollow? Follow { get; set; } = follow;

    public NoiseStage? Noise { get; } = noise;

    /// <summary>How long the rig takes to come here, if not its usual time; 0 cuts.</summary>
    public float? BlendSeconds { get; } = blendSeconds;

    internal CameraShot Shot
    {
        get
        {
            var steady = new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
            return Noise?.Shake(steady) ?? steady;
        }
    }

    protected override void OnEnabled()
    {
        justEnabled = true;
        Application.Current.Cameras.RigCameras.Add(this);
    }

    protected override void OnDisabled() => Application.Current.Cameras.RigCameras.Remove(this);

    internal void Advance()
    {
        // A camera that was off has no lag to work off: it starts on its target.
        Follow?.Move(Transform, atOnce: justEnabled);
        justEnabled = false;
        Noise?.Advance();
    }
}
