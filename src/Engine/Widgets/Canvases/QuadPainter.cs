using System.Runtime.InteropServices;

namespace Moxtel.Engine;

/// <summary>A tinted piece of a texture between four points of the <see cref="Display"/>, cut to a rectangle of it.</summary>
public readonly record struct Quad(
    Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, TextureRegion Region, Color Color, Rect Clip);

/// <summary>Takes the quads of a <see cref="Graphic"/> in its own space and lists them as they lie on the screen.</summary>
public sealed class QuadPainter
{
    private readonly List<Quad> quads = [];
    private Matrix4x4 toScreen;
    private Rect clip;
    private float alpha;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public Atlas Atlas { get; } = new();
    public RoundedShapes Rounded => field ??= new RoundedShapes(this);

    /// <summary>Real pixels to one pixel of the <see cref="Display"/>.</summary>
    public float PixelDensity { get; private set; }

    /// <summary>Real pixels to one unit of the canvas being drawn: the size to rasterise at. Tweened scales do not change it.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>Whether the canvas being drawn stands in the world.</summary>
    internal bool IsInWorld { get; set; }

    internal GlyphCache Glyphs => field ??= new GlyphCache(Atlas);

    public void Fill(Rect area, Color color) => Add(area, Atlas.Solid, color);

    public void Add(Rect area, TextureRegion region, Color color) =>
        Add(area.Min, new Vector2(area.Max.X, area.Y), area.Max, new Vector2(area.X, area.Max.Y), region, color);

    public void Add(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, TextureRegion region, Color color)
    {
        if (color.A <= 0)
            return;

        quads.Add(new Quad(
            ToScreen(bottomLeft), ToScreen(bottomRight), ToScreen(topRight), ToScreen(topLeft),
            region, color.WithAlpha(color.A * alpha), clip));
    }

    /// <summary>Where a point of the graphic being drawn lies on the <see cref="Display"/>.</summary>
    public Vector2 ToScreen(Vector2 local) => Canvas.Project(local, toScreen);

    /// <summary>Rounds a scale up to one of a few, so that a moving camera does not have all rasterised anew every frame.</summary>
    internal static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2);

    internal void Begin(float pixelDensity)
    {
        quads.Clear();
        PixelDensity = pixelDensity;
        Atlas.BeginFrame(pixelDensity);
    }

    internal void Aim(in Matrix4x4 localToScreen, Rect clipRect, float groupAlpha) =>
        (toScreen, clip, alpha) = (localToScreen, clipRect, groupAlpha);
}
