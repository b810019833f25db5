namespace Moxtel.Engine;

/// <summary>Paints smooth rounded rectangles of any size and colour, by stretching the middle of a white disc.</summary>
public sealed class RoundedShapes(QuadPainter painter)
{
    private const int LargestRadius = 256;

    private readonly Dictionary<(int Radius, int Hole), TextureRegion> discs = [];
    private int generation;

    /// <summary>The radius gives way where the area is too small for it, which makes a pill or a disc.</summary>
    public void Fill(Rect area, float radius, Color color) => Paint(area, radius, rimWidth: null, color);

    /// <summary>A line along the inside of the edge, no wider than the radius.</summary>
    public void Rim(Rect area, float radius, float width, Color color) => Paint(area, radius, width, color);

    private void Paint(Rect area, float radius, float? rimWidth, Color color)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        if (radius <= 0)
            return;

        var pixels = Math.Clamp((int)MathF.Round(radius * painter.PixelsPerUnit), 1, LargestRadius);
        var hole = rimWidth is { } width ? (int)(pixels * Maths.Clamp01(1 - width / radius)) : 0;
        var disc = Disc(pixels, hole);
        var (outer, inner) = (area.Grown(radius / pixels), area.Grown(-radius));
        var middle = (disc.UvMin + disc.UvMax) / 2;
        ReadOnlySpan<float> x = [outer.X, inner.X, inner.Max.X, outer.Max.X];
        ReadOnlySpan<float> y = [outer.Y, inner.Y, inner.Max.Y, outer.Max.Y];
        ReadOnlySpan<float> u = [disc.UvMin.X, middle.X, middle.X, disc.UvMax.X];
        ReadOnlySpan<float> v = [disc.UvMax.Y, middle.Y, middle.Y, disc.UvMin.Y];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var piece = Rect.Between(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
            if (piece is { Width: > 0, Height: > 0 } && (rimWidth == null || (row, column) != (1, 1)))
                painter.Add(piece, disc with { UvMin = new(u[column], v[row + 1]), UvMax = new(u[column + 1], v[row]) }, color);
        }
    }

    /// <summary>With a clear pixel all round, so that straight edges are filtered too.</summary>
    private TextureRegion Disc(int radius, int hole)
    {
        if (generation != painter.Atlas.Generation)
            discs.Clear();

        generation = painter.Atlas.Generation;
        if (discs.TryGetValue((radius, hole), out var disc))
            return disc;

        var size = 2 * radius + 2;
        var pixels = new byte[size * size * Texture.BytesPerPixel];
        for (var i = 0; i < size * size; i++)
        {
            var distance = (new Vector2(i % size, i / size) - new Vector2(radius + 0.5f)).Length();
            var cover = Maths.Clamp01(radius + 0.5f - distance) - Maths.Clamp01(hole + 0.5f - distance);
            pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill((byte)(cover * byte.MaxValue));
        }

        return discs[(radius, hole)] = painter.Atlas.Add(size, size, pixels);
    }
}
