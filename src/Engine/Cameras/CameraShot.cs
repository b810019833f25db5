namespace Moxtel.Engine;

/// <summary>Where a camera stands, where it looks and how wide.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot BlendedTo(CameraShot other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Quaternion.Slerp(Rotation, other.Rotation, share),
        Maths.Lerp(FieldOfView, other.FieldOfView, share));
}
