namespace Moxtel.Engine;

/// <summary>
/// A capsule that moves and scales with its object but always stands upright. <c>Height</c> runs from tip to tip, so
/// one of no more than twice the radius gives a sphere.
/// </summary>
public abstract class Volume(float radius, float height, Vector3 centre) : Component
{
    public float Radius { get; set; } = radius;

    public float Height { get; } = height;

    /// <summary>The capsule's middle, in the object's own space.</summary>
    public Vector3 Centre { get; } = centre;

    /// <summary>A rising number drawn each time the volume is switched on, and 0 while it is off.</summary>
    internal long Ticket { get; set; }

    internal Capsule InWorld()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var worldRadius = Radius * MathF.Max(scale.X, scale.Z);
        return new Capsule(Transform.ToWorld(Centre), worldRadius, MathF.Max(0, Height * scale.Y / 2 - worldRadius));
    }
}
