namespace Moxtel.Engine;

/// <summary>
/// An upright capsule in the world: every point within <c>Radius</c> of a vertical stem that reaches <c>HalfStem</c> above
/// and below <c>Centre</c>. Without a stem it is a sphere.
/// </summary>
internal readonly record struct Capsule(Vector3 Centre, float Radius, float HalfStem = 0)
{
    private const float Miss = float.PositiveInfinity;

    public bool Touches(in Capsule other)
    {
        var apart = other.Centre - Centre;
        var reach = Radius + other.Radius;
        var room = reach * reach - (apart.X * apart.X + apart.Z * apart.Z);
        if (room < 0)
            return false;

        var gap = MathF.Abs(apart.Y) - HalfStem - other.HalfStem;
        return gap <= 0 || gap * gap <= room;
    }

    /// <summary>How far along the ray it enters the capsule; infinite when it misses or starts inside.</summary>
    public float EntryDistance(in Ray ray)
    {
        if (Touches(new Capsule(ray.Origin, 0)))
            return Miss;

        var start = ray.Origin - Centre;
        var stem = Vector3.Up * HalfStem;
        var side = DistanceToRadius(start.WithY(0), ray.Direction.WithY(0));
        if (float.IsFinite(side) && MathF.Abs(start.Y + ray.Direction.Y * side) <= HalfStem)
            return side;

        return MathF.Min(DistanceToRadius(start - stem, ray.Direction), DistanceToRadius(start + stem, ray.Direction));
    }

    /// <summary>How many steps from the start it takes to come within the radius of the origin.</summary>
    private float DistanceToRadius(Vector3 start, Vector3 step)
    {
        var stepSquared = step.LengthSquared();
        if (stepSquared == 0)
            return Miss;

        // Working back from the closest approach stays precise for a small shape far away.
        var closest = -Vector3.Dot(start, step) / stepSquared;
        var room = Radius * Radius - (start + step * closest).LengthSquared();
        if (room <= 0)
            return Miss;

        var entry = closest - MathF.Sqrt(room / stepSquared);
        return entry >= 0 ? entry : Miss;
    }
}
