namespace Moxtel.Engine;

/// <summary>
/// Aims the shadow map at the casters that the camera can see the shadows of. So that edges do not crawl, the map's size
/// depends only on things that panning leaves alone, and it moves by whole texels. It moves only when what it must cover
/// would leave it, so that the depth of what stands still can be kept from one frame to the next.
/// </summary>
public sealed class ShadowFit
{
    public const int Resolution = 1024;

    private const float Headroom = 1.1f;
    private const float ShrinksBelow = 0.7f;
    private const float SmallestSpan = 4;
    private const float EmptyRim = 8f / Resolution;

    private Matrix4x4 toSun;
    private Bounds? casters;
    private (float Low, float High) heights;
    private Vector2 span, center;

    /// <summary>From the world to the shadow map's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>The longer side of a texel, in units of the world.</summary>
    public float TexelSize => MathF.Max(span.X, span.Y) / Resolution;

    internal void Begin(Vector3 towardsSun)
    {
        var up = MathF.Abs(towardsSun.Z) < 0.99f ? Vector3.Forward : Vector3.Up;
        toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardsSun, up);
        (casters, heights) = (null, (float.MaxValue, float.MinValue));
    }

    internal void Include(in Bounds caster)
    {
        var seen = caster.Transformed(toSun);
        casters = casters?.Including(seen) ?? seen;
        heights = (MathF.Min(heights.Low, caster.Min.Y), MathF.Max(heights.High, caster.Max.Y));
    }

    internal void Fit(SceneCamera camera)
    {
        if (casters is not { } all)
            return;

        var view = Footprint(camera);
        var needed = Vector2.Min(all.Size.XY, view.Size.XY) * (1 + EmptyRim);
        var settled = new Vector2(Settle(span.X, needed.X), Settle(span.Y, needed.Y));

        var shared = new Bounds(Vector3.Max(all.Min, view.Min), Vector3.Min(all.Max, view.Max));
        if (settled != span || !Covers(shared))
        {
            var texel = settled / Resolution;
            (span, center) = (settled, Vector2.Round(shared.Center.XY / texel) * texel);
        }

        ViewProjection = toSun * Matrix4x4.CreateTranslation(-new Vector3(center, all.Center.Z))
            * Matrix4x4.CreateScale(new Vector3(2) / new Vector3(span, all.Size.Z + 1));
    }

    /// <summary>Whether the map as it is has what it must cover inside its empty rim.</summary>
    private bool Covers(in Bounds shared)
    {
        var inside = span * (1 - EmptyRim) / 2;
        return Vector2.Min(shared.Min.XY - (center - inside), center + inside - shared.Max.XY) is { X: >= 0, Y: >= 0 };
    }

    /// <summary>Keeps a span for as long as it will do, because every change redraws every edge.</summary>
    private static float Settle(float span, float needed) =>
        needed <= span && needed >= span * ShrinksBelow ? span : MathF.Max(needed * Headroom, SmallestSpan);

    /// <summary>As the sun sees it, the camera's view from the highest caster down to the lowest or the ground.</summary>
    private Bounds Footprint(SceneCamera camera)
    {
        Bounds? box = null;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.RayThrough(corner * Display.Size);
            foreach (var height in (ReadOnlySpan<float>)[MathF.Min(heights.Low, 0), heights.High])
            {
                // A corner that looks at the horizon or above it sees as far as the camera does.
                var reach = ray.Direction.Y < 0 ? (height - ray.Origin.Y) / ray.Direction.Y : camera.FarPlane;
                var point = Vector3.Transform(ray.Origin + ray.Direction * Math.Clamp(reach, 0, camera.FarPlane), toSun);
                box = box?.Including(point) ?? new Bounds(point, point);
            }
        }

        return box.GetValueOrDefault();
    }
}
