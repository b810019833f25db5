namespace Moxtel.Engine;

/// <summary>Paints a sprite in up to nine pieces: the corners keep their size and the rest stretches between them.</summary>
internal static class SlicedSprite
{
    /// <summary>Paints over <paramref name="shown"/>, which is the part of the <paramref name="whole"/> that is filled.</summary>
    public static void Paint(QuadPainter painter, Sprite sprite, Rect whole, Rect shown, Color color)
    {
        // Borders that do not fit give way on all sides alike, so that round corners stay round.
        var border = sprite.Border;
        var shrink = Math.Min(1, Math.Min(whole.Width / border.Total.X, whole.Height / border.Total.Y));
        var detail = new Vector2(
            border.Total.X > 0 ? sprite.Size.X * shrink : whole.Width,
            border.Total.Y > 0 ? sprite.Size.Y * shrink : whole.Height);
        var (region, across, down) = SpriteRasters.Of(sprite, detail, painter);

        Span<Strip> columns = stackalloc Strip[3];
        Span<Strip> rows = stackalloc Strip[3];
        Cut(shown.X, shown.Max.X, border.Left * shrink, border.Right * shrink, across, columns);
        Cut(-shown.Max.Y, -shown.Y, border.Top * shrink, border.Bottom * shrink, down, rows);

        var texel = (region.UvMax - region.UvMin) / new Vector2(across.End, down.End);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                if (column.End <= column.Start || row.End <= row.Start)
                    continue;

                var piece = new TextureRegion(region.Texture,
                    region.UvMin + new Vector2(column.FirstPixel, row.FirstPixel) * texel,
                    region.UvMin + new Vector2(column.LastPixel, row.LastPixel) * texel);
                painter.Add(
                    new Vector2(column.Start, -row.End), new Vector2(column.End, -row.End),
                    new Vector2(column.End, -row.Start), new Vector2(column.Start, -row.Start), piece, color);
            }
        }
    }

    private static void Cut(float start, float end, float firstBorder, float lastBorder, SliceCuts pixels, Span<Strip> strips)
    {
        // A bar filled less than its two ends shows the outer part of each, and so stays inside its own outline.
        var kept = Math.Min(1, (end - start) / (firstBorder + lastBorder));
        var middleStart = start + firstBorder * kept;
        var middleEnd = kept < 1 ? middleStart : end - lastBorder;
        strips[0] = new Strip(start, middleStart, 0, pixels.MiddleStart * kept);

        // From pixel centre to pixel centre, or filtering would smear the borders along the stretch.
        strips[1] = new Strip(middleStart, middleEnd, pixels.MiddleStart + 0.5f, pixels.MiddleEnd - 0.5f);
        strips[2] = new Strip(middleEnd, end, pixels.End - (pixels.End - pixels.MiddleEnd) * kept, pixels.End);
    }

    /// <summary>A column, measured rightward, or a row, measured downward as the sprite's pixels are.</summary>
    private readonly record struct Strip(float Start, float End, float FirstPixel, float LastPixel);
}
