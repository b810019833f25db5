namespace Moxtel.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Lets through as much as its alpha leaves.</summary>
    Transparent,

    /// <summary>Only ever brightens, as light and fire do.</summary>
    Additive,
}

/// <summary>The finish of a mesh or a line. Everything that shares one changes with it: fade a <see cref="Copy"/>.</summary>
public sealed class Material
{
    /// <summary>Multiplies the colours of the vertices and of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the finished colour by its alpha. Unlike <see cref="Color"/> it can brighten: white is a flash.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>Neither shaded nor shadowed. Lines and quads never are.</summary>
    public bool Unlit { get; set; }

    /// <summary>An opaque material turns transparent by itself while its colour or its tint is.</summary>
    public Blending Blending { get; set; }

    /// <summary>Of see-through things, those with a higher order are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>For lines and quads; meshes have only their vertex colours.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shifts the texture, in widths and heights of it.</summary>
    public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
