namespace Moxtel.Engine;

/// <summary>Shows a mesh at its object's pose. Without a material it is lit and opaque, in its own colours.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : WorldView
{
    public Mesh Mesh { get; set; } = mesh;

    public Material? Material { get; set; } = material;

    /// <summary>Multiplies the colours of this one object.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Best off for far scenery such as clouds: shadows are sharper the closer their casters stand.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    public override void Draw(WorldPainter painter) => painter.Add(Mesh, Transform.LocalToWorld, Material, Tint, CastsShadow);
}
