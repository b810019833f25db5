namespace Moxtel.Engine;

/// <summary>Poses a model's parts, which start out at rest, for a moment of a state: 0 at its start, 1 at its end.</summary>
public delegate void Posing(Span<PartPose> parts, float progress);

/// <summary>How one part of a model differs from the way it was authored. The angles are Euler angles, in degrees.</summary>
public struct PartPose
{
    // Fields, so that a pose can set one axis: parts[0].Angles.X = 30.
    public Vector3 Offset;
    public Vector3 Angles;
    public Vector3 Scale;

    public static PartPose Rest => new() { Scale = Vector3.One };
}
