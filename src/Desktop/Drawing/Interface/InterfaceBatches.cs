using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>A corner of a triangle: a point of the <see cref="Display"/>, and a colour with premultiplied alpha.</summary>
public readonly record struct InterfaceVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>
/// The vertices of one draw. Without a texture they are a plain colour; without a clip they need no cutting. The
/// texture is read as it is at its version.
/// </summary>
public readonly record struct InterfaceBatch(
    Texture? Texture, int TextureVersion, bool IsOpaque, Rect? Clip, Rect Bounds, int First, int Count);

/// <summary>Turns the interface's quads into triangles, in few draws and with little work for each pixel.</summary>
public sealed class InterfaceBatches
{
    // Reading a texture is most of what a pixel costs without a graphics card. From this area on, sparing that is worth a draw.
    private const float LargeArea = 250 * 250;

    private readonly List<InterfaceVertex> vertices = [];
    private readonly List<InterfaceBatch> batches = [];
    private InterfaceVertex[] verticesBefore = [];
    private InterfaceBatch[] batchesBefore = [];
    private (int Vertices, int Batches) countsBefore;

    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Whether the last build drew just what the one before drew: the same vertices in the same draws, of textures
    /// that nothing has written to since.
    /// </summary>
    public bool Unchanged { get; private set; }

    public void Build(ReadOnlySpan<Quad> quads)
    {
        Clear();
        foreach (ref readonly var quad in quads)
            Add(quad);

        Unchanged = Batches.SequenceEqual(batchesBefore.AsSpan(0, countsBefore.Batches))
            && Vertices.SequenceEqual(verticesBefore.AsSpan(0, countsBefore.Vertices));

        Remember(Vertices, ref verticesBefore);
        Remember(Batches, ref batchesBefore);
        countsBefore = (vertices.Count, batches.Count);
    }

    private static void Remember<T>(ReadOnlySpan<T> items, ref T[] copy)
    {
        GrowingArrays.Fit(ref copy, items.Length);
        items.CopyTo(copy);
    }

    private static Rect BoundsOf(in Quad quad) => Rect.Between(
        Vector2.Min(Vector2.Min(quad.BottomLeft, quad.BottomRight), Vector2.Min(quad.TopLeft, quad.TopRight)),
        Vector2.Max(Vector2.Max(quad.BottomLeft, quad.BottomRight), Vector2.Max(quad.TopLeft, quad.TopRight)));

    private static bool IsUpright(in Quad quad) =>
        quad.BottomLeft.Y == quad.BottomRight.Y && quad.TopLeft.Y == quad.TopRight.Y && quad.BottomLeft.X == quad.TopLeft.X;

    private static bool Holds(Rect? clip, Rect bounds) => clip is not { } outer
        || (bounds.X >= outer.X && bounds.Y >= outer.Y && bounds.Max.X <= outer.Max.X && bounds.Max.Y <= outer.Max.Y);

    private static Vector4 TexelAt(Texture texture, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels[((y * texture.Width + x) * Texture.BytesPerPixel)..];
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / byte.MaxValue;
    }

    private void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    private void Add(in Quad quad)
    {
        var bounds = BoundsOf(quad);
        var seen = bounds.Intersection(quad.Clip);
        if (seen is not { Width: > 0, Height: > 0 })
            return;

        var (texture, min, max) = quad.Region;
        var alpha = Maths.Clamp01(quad.Color.A);
        var color = quad.Color.WithAlpha(1).ToVector() * alpha;
        var isPlain = min == max && seen.Width * seen.Height >= LargeArea;
        if (isPlain)
            color *= TexelAt(texture, min);

        var isOpaque = isPlain && color.W >= 1;
        if (isOpaque && IsUpright(quad) && Holds(seen, Display.Area))
            Clear();

        // The viewport cuts at the edges of the screen by itself.
        Rect? clip = Holds(quad.Clip, bounds.Intersection(Display.Area)) ? null : quad.Clip;
        var drawn = isPlain ? null : texture;
        Append(new InterfaceBatch(drawn, drawn?.Version ?? 0, isOpaque, clip, seen, vertices.Count, Count: 6));

        var bottomLeft = new InterfaceVertex(quad.BottomLeft, new Vector2(min.X, max.Y), color);
        var topRight = new InterfaceVertex(quad.TopRight, new Vector2(max.X, min.Y), color);
        vertices.AddRange(
            bottomLeft, new InterfaceVertex(quad.BottomRight, max, color), topRight,
            bottomLeft, topRight, new InterfaceVertex(quad.TopLeft, min, color));
    }

    /// <summary>Joins the draw before, if one clip rectangle cuts both as they ask.</summary>
    private void Append(InterfaceBatch next)
    {
        if (Batches is [.., var last] && last.Texture == next.Texture && last.IsOpaque == next.IsOpaque
            && (last.Clip == next.Clip
                || (next.Clip == null && Holds(last.Clip, next.Bounds))
                || (last.Clip == null && Holds(next.Clip, last.Bounds))))
        {
            var both = Rect.Between(Vector2.Min(last.Bounds.Min, next.Bounds.Min), Vector2.Max(last.Bounds.Max, next.Bounds.Max));
            batches[^1] = last with { Clip = last.Clip ?? next.Clip, Bounds = both, Count = last.Count + next.Count };
        }
        else
        {
            batches.Add(next);
        }
    }
}
