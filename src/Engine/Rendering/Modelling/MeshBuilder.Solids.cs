namespace Moxtel.Engine;

// Closed shapes.
public sealed partial class MeshBuilder
{
    /// <param name="taper">The size of the top, as a share of the base.</param>
    public MeshPart Box(Color color, float width, float height, float depth, float taper = 1) =>
        Loft(color, Rectangle(width, depth, 0), Rectangle(width * taper, depth * taper, height));

    /// <summary>A roof whose ridge runs along x. A ridge shorter than the width hips its ends.</summary>
    public MeshPart Gable(Color color, float width, float height, float depth, float? ridge = null) =>
        Loft(color, Rectangle(width, depth, 0), Rectangle(ridge ?? width, 0, height));

    /// <param name="taper">The radius of the top, as a share of the base's.</param>
    public MeshPart Prism(Color color, float radius, float height, int sides = 8, float taper = 1) =>
        Lathe(color, sides, (radius, 0), (radius * taper, height));

    public MeshPart Cone(Color color, float radius, float height, int sides = 8) => Prism(color, radius, height, sides, taper: 0);

    /// <summary>A profile, given from the bottom up, turned round the y axis. A flat side faces -z.</summary>
    public MeshPart Lathe(Color color, int sides, params IEnumerable<(float Radius, float Y)> profile) =>
        Loft(color, profile.Select(step => Circle(step.Radius, step.Y, sides)));

    /// <summary>Centred on the origin, and made of triangles, so that it takes jitter well.</summary>
    public MeshPart Ball(Color color, float radius, int sides = 7)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        return Loft(color, Enumerable.Range(0, bands + 1).Select(band => Circle(
            band % bands == 0 ? 0 : radius * Maths.Sin(180f * band / bands),
            -radius * Maths.Cos(180f * band / bands),
            sides,
            turn: band * 180f / sides)));
    }

    /// <summary>A prism from one point to another.</summary>
    public MeshPart Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 5, float taper = 1) =>
        Prism(color, radius, Vector3.Distance(from, to), sides, taper)
            .Rotated(x: 90).Rotated(Quaternion.Facing(to - from)).At(from);

    /// <summary>A hollow prism; without a height, a flat band on the ground.</summary>
    public MeshPart Ring(Color color, float innerRadius, float outerRadius, float height = 0, int sides = 16)
    {
        Vector3[][] top = [Circle(outerRadius, height, sides), Circle(innerRadius, height, sides)];
        Vector3[][] bottom = [Circle(innerRadius, 0, sides), Circle(outerRadius, 0, sides)];
        return Add(Skin(color, height == 0 ? top : [.. top, .. bottom, top[0]]));
    }

    public MeshPart Extrude(Color color, Outline outline, float height) => Add(
    [
        .. Skin(color, [outline.At(0), outline.At(height)]),
        .. Fill(color, outline, height),
        .. Fill(color, outline, 0).Select(facet => facet.Reversed),
    ]);

    /// <summary>An upright cut-out, such as a blade or a door: outlined in x and y, centred on z = 0.</summary>
    public MeshPart Slab(Color color, float thickness, params IEnumerable<(float X, float Y)> outline) =>
        Extrude(color, new Outline(outline), thickness).Raised(-thickness / 2).Rotated(x: -90);

    /// <summary>A skin over convex loops of equally many points, from the bottom up, each clockwise as seen from above.</summary>
    public MeshPart Loft(Color color, params IEnumerable<Vector3[]> loops)
    {
        Vector3[][] all = [.. loops];
        return Add([.. Skin(color, all), .. Fan(color, all[^1]), .. Fan(color, all[0]).Select(facet => facet.Reversed)]);
    }

    private static Vector3[] Rectangle(float width, float depth, float y) =>
    [
        new(-width / 2, y, depth / 2), new(width / 2, y, depth / 2),
        new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2),
    ];

    private static Vector3[] Circle(float radius, float y, int sides, float turn = 0) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => 180 + turn + (side + 0.5f) * 360 / sides)
            .Select(angle => new Vector3(radius * Maths.Sin(angle), y, radius * Maths.Cos(angle))),
    ];
}
