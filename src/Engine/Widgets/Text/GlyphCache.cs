using SkiaSharp;

namespace Moxtel.Engine;

/// <summary>A glyph at a size, grown by an outline and shifted right by a part of a pixel; all in real pixels.</summary>
internal readonly record struct GlyphShape(Glyph Glyph, float Size, float Outline, float Shift);

/// <summary>A rasterised glyph in white, and the pixels that it covers about the pen.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Rect Area);

/// <summary>Rasterises each shape once into an atlas.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    // An outline is this much thicker below the letters, which makes them look raised.
    private const float Lip = 0.55f;

    private readonly Dictionary<GlyphShape, GlyphImage?> images = [];
    private int generation;

    /// <summary>None for a glyph without ink.</summary>
    public GlyphImage? Get(GlyphShape shape)
    {
        if (generation != atlas.Generation)
        {
            generation = atlas.Generation;
            images.Clear();
        }

        return images.TryGetValue(shape, out var image) ? image : images[shape] = Rasterise(shape);
    }

    private GlyphImage? Rasterise(GlyphShape shape)
    {
        using var contours = Font.Of(shape.Glyph.Weight).ContoursOf(shape.Glyph, shape.Size);
        if (contours.IsEmpty)
            return null;

        // An empty pixel all round keeps the edge smooth when the label is scaled or turned.
        var ink = contours.Bounds;
        ink.Offset(shape.Shift, 0);
        ink.Inflate(shape.Outline + 1, shape.Outline + 1);
        ink.Bottom += shape.Outline * Lip;
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shape.Shift - box.Left, -box.Top);
        canvas.DrawPath(contours, paint);
        if (shape.Outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * shape.Outline);
            canvas.DrawPath(contours, paint);
            canvas.Translate(0, shape.Outline * Lip);
            canvas.DrawPath(contours, paint);
        }

        var region = atlas.Add(box.Width, box.Height, bitmap.GetPixelSpan());
        return new GlyphImage(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
