namespace Moxtel.Engine;

/// <summary>Turns a laid out text into quads whose texels fall on real pixels.</summary>
internal readonly struct TextPen
{
    // Smaller letters would be spaced unevenly if they could only start on whole pixels.
    private const float WholePixelsFrom = 48;
    private const float PlacesPerPixel = 4;

    private const float SmallestInWorld = 16;
    private const float LargestInWorld = 128;

    private readonly QuadPainter painter;
    private readonly TextLayout layout;
    private readonly Rect area;
    private readonly float pixelSize;
    private readonly float placesPerPixel = 1;

    // From the label's origin to the nearest corner of a pixel. The text moves as one, so its letters never wobble.
    private readonly Vector2 toGrid;

    public TextPen(QuadPainter painter, TextLayout layout, Rect area)
    {
        (this.painter, this.layout, this.area) = (painter, layout, area);
        var origin = painter.ToScreen(Vector2.Zero) * painter.PixelDensity;
        if (painter.IsInWorld)
        {
            // Text in the world is seen at any size, so a few sizes have to serve.
            var seen = Vector2.Distance(origin, painter.ToScreen(new Vector2(layout.FontSize, 0)) * painter.PixelDensity);
            pixelSize = QuadPainter.Stepped(Math.Clamp(seen, SmallestInWorld, LargestInWorld));
            return;
        }

        pixelSize = layout.FontSize * painter.PixelsPerUnit;
        placesPerPixel = pixelSize < WholePixelsFrom ? PlacesPerPixel : 1;
        toGrid = Vector2.Round(origin) - origin;
    }

    /// <summary>All outlines go first, so that none cuts into a neighbouring letter.</summary>
    public void Write(Color color)
    {
        var style = layout.Style;

        // The outline fades sooner than the letters, or it would show through them as a dark smudge.
        if (style.Outline > 0)
            WriteLayer(style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A), style.Outline * pixelSize);

        WriteLayer(color, outline: 0);
    }

    private void WriteLayer(Color color, float outline)
    {
        var pixelsPerUnit = pixelSize / layout.FontSize;
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var line = layout.Lines[i];
            var pen = layout.StartOf(i, area) * pixelsPerUnit;
            foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
            {
                var x = MathF.Round(pen.X * placesPerPixel) / placesPerPixel;
                var pixel = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
                pen.X += letter.Glyph.Advance * pixelSize;
                if (painter.Glyphs.Get(new GlyphShape(letter.Glyph, pixelSize, outline, x - pixel.X)) is not { } image)
                    continue;

                var tint = outline == 0 && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                var corner = pixel + toGrid + image.Area.Min;
                painter.Add(new Rect(corner / pixelsPerUnit, image.Area.Size / pixelsPerUnit), image.Region, tint);
            }
        }
    }
}
