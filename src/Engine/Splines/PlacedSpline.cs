namespace Moxtel.Engine;

/// <summary>Puts a spline into the world: its points are in the space of this component's object.</summary>
public sealed class PlacedSpline(Spline spline) : Component
{
    public Spline Spline { get; } = spline;

    public Vector3 WorldPositionAt(float t) => Transform.ToWorld(Spline.PositionAt(t));
}
