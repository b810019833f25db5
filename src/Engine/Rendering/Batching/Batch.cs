using System.Runtime.InteropServices;

namespace Moxtel.Engine;

public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Color, Color Overlay);

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>What mesh instances must share to be drawn together.</summary>
public readonly record struct MeshStyle(Mesh Mesh, bool Unlit, Blending Blending, int Order, bool Mirrored);

/// <summary>What quads must share to be drawn together.</summary>
public readonly record struct QuadStyle(Texture? Texture, Blending Blending, int Order);

/// <summary>The items of one frame that take a single draw.</summary>
public sealed class Batch<TStyle, TItem>(TStyle style)
{
    private readonly List<TItem> items = [];

    public TStyle Style { get; } = style;

    public Span<TItem> Items => CollectionsMarshal.AsSpan(items);

    internal int IdleFrames { get; private set; }

    /// <summary>How near the nearest of its items comes to the eye, as the square of the distance.</summary>
    internal float Nearest { get; private set; } = float.MaxValue;

    internal void Add(in TItem item) => items.Add(item);

    internal void Add(in TItem item, float squaredDistance)
    {
        items.Add(item);
        Nearest = MathF.Min(Nearest, squaredDistance);
    }

    internal void Clear()
    {
        IdleFrames = items.Count == 0 ? IdleFrames + 1 : 0;
        items.Clear();
        Nearest = float.MaxValue;
    }
}
