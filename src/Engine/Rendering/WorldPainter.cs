namespace Moxtel.Engine;

/// <summary>Takes the meshes and quads of the world, drops what cannot be seen and batches the rest for the host.</summary>
public sealed class WorldPainter
{
    private static readonly Material Plain = new();
    private static readonly Color Dusk = new(0.16f, 0.22f, 0.33f);

    private readonly List<(Mesh Mesh, Matrix4x4 ToWorld, Bounds Bounds)> casters = [];
    private readonly Comparison<MeshInstance> farthestFirst;
    private SceneCamera? camera;
    private Frustum view;

    public WorldPainter() => farthestFirst = (a, b) => DistanceTo(b).CompareTo(DistanceTo(a));

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 CameraPosition { get; private set; }
    public Daylight Light { get; private set; }
    public Color SkyTop { get; private set; }
    public Color SkyBottom { get; private set; }
    public ShadowFit Shadows { get; } = new();

    public BatchList<MeshStyle, MeshInstance> Opaque { get; } = new();

    /// <summary>Meshes that blend with what lies behind them; each batch runs from far to near.</summary>
    public BatchList<MeshStyle, MeshInstance> Blended { get; } = new();

    public BatchList<Mesh, MeshInstance> ShadowCasters { get; } = new();

    /// <summary>Two triangles, six corners, to a quad.</summary>
    public BatchList<QuadStyle, QuadCorner> Quads { get; } = new();

    public bool IsEmpty => Opaque.Filled.IsEmpty && Blended.Filled.IsEmpty && Quads.Filled.IsEmpty;

    /// <summary>Adds one instance of a mesh. Only what is lit and opaque casts a shadow.</summary>
    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material? material, Color tint, bool castsShadow = false)
    {
        material ??= Plain;
        var color = material.Color * tint;
        var bounds = mesh.Bounds.Transformed(toWorld);
        if (color.A <= 0 || bounds.Size == Vector3.Zero || !float.IsFinite(bounds.Size.LengthSquared()))
            return;

        var blending = material.Blending == Blending.Opaque && color.A < 1 ? Blending.Transparent : material.Blending;
        if (castsShadow && blending == Blending.Opaque && !material.Unlit)
        {
            casters.Add((mesh, toWorld, bounds));
            Shadows.Include(bounds);
        }

        if (!view.MayShow(bounds))
            return;

        var batches = blending == Blending.Opaque ? Opaque : Blended;
        batches.Open(new MeshStyle(mesh, material.Unlit, blending, material.Order, Mirrored: toWorld.GetDeterminant() < 0))
            .Add(new MeshInstance(toWorld, color, material.Overlay), Vector3.DistanceSquared(bounds.Center, CameraPosition));
    }

    /// <summary>Adds an unlit quad, seen from both sides, showing a stretch of its material's texture.</summary>
    public void AddQuad(
        Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft,
        Material material, Color tint, float leftU = 0, float rightU = 1)
    {
        var color = material.Color * tint;
        var bounds = new Bounds(bottomLeft, bottomLeft).Including(bottomRight).Including(topRight).Including(topLeft);
        if (color.A <= 0 || !view.MayShow(bounds))
            return;

        var batch = Quads.Open(new QuadStyle(material.Texture, material.Blending, material.Order));
        Corner(bottomLeft, leftU, 1);
        Corner(topLeft, leftU, 0);
        Corner(topRight, rightU, 0);
        Corner(bottomLeft, leftU, 1);
        Corner(topRight, rightU, 0);
        Corner(bottomRight, rightU, 1);

        void Corner(Vector3 position, float u, float v) =>
            batch.Add(new QuadCorner(position, new Vector2(u, v) + material.TextureOffset, color));
    }

    internal void Begin(SceneCamera? eye, Daylight light, Sky? sky)
    {
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        Quads.Clear();
        casters.Clear();
        (SkyTop, SkyBottom) = (sky?.Top ?? Dusk, sky?.Bottom ?? Dusk);
        Light = light with { TowardsSun = light.TowardsSun.Normalized };
        Shadows.Begin(Light.TowardsSun);
        camera = eye;
        if (camera == null)
            return;

        ViewProjection = camera.ViewProjection;
        CameraPosition = camera.Transform.Position;
        view = new Frustum(ViewProjection);
    }

    internal void End()
    {
        if (camera == null)
            return;

        // Something out of sight can still throw its shadow into view, so casters are culled by what the sun sees.
        Shadows.Fit(camera);
        var sunlit = new Frustum(Shadows.ViewProjection);
        foreach (var (mesh, toWorld, bounds) in casters)
        {
            if (sunlit.MayShow(bounds))
                ShadowCasters.Open(mesh).Add(new MeshInstance(toWorld, Color.White, Color.Clear));
        }

        // Drawn from near to far, the opaque meshes hide what lies behind them before it is shaded.
        Opaque.SortNearestFirst();
        Blended.SortBy(static style => style.Order);
        Quads.SortBy(static style => style.Order);
        foreach (var batch in Blended.Filled)
            batch.Items.Sort(farthestFirst);
    }

    private float DistanceTo(in MeshInstance instance) => Vector3.DistanceSquared(instance.ToWorld.Translation, CameraPosition);
}
