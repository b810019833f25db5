namespace Moxtel.Engine;

/// <summary>A sprite in the atlas, with its slices in pixels from the top left.</summary>
internal readonly record struct SpriteRaster(TextureRegion Region, SliceCuts Columns, SliceCuts Rows);

/// <summary>Keeps sprites in the atlas at their shown sizes, in steps, so that a growing image makes few copies.</summary>
internal sealed class SpriteRasters
{
    private const int StepsPerDoubling = 4;

    // With up to two pixels for each one on the screen, a sprite is sharp wherever it falls between them, and when it pulses.
    // Large sprites do without: they would fill the atlas.
    private const float Oversampling = 1.68f;
    private const float LongestOversampledSide = 400;
    private const float LongestSide = 3400;

    private static readonly AppLocal<SpriteRasters> Shared = new(() => new SpriteRasters());

    private readonly Dictionary<Key, SpriteRaster> rasters = [];
    private (Atlas? Atlas, int Generation) filled;

    public static SpriteRaster Of(Sprite sprite, Vector2 shownSize, QuadPainter painter)
    {
        var stretch = shownSize / sprite.Size;
        var ownSide = Math.Max(sprite.Size.X, sprite.Size.Y);
        var onScreen = ownSide * Math.Max(stretch.X, stretch.Y) * painter.PixelsPerUnit;
        var side = Math.Max(onScreen, Math.Min(onScreen * Oversampling, LongestOversampledSide));
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(side, 1, LongestSide) / ownSide) * StepsPerDoubling);
        return Shared.Value.Get(sprite, step, painter.Atlas);
    }

    private SpriteRaster Get(Sprite sprite, int step, Atlas atlas)
    {
        if (filled != (atlas, atlas.Generation))
            rasters.Clear();

        filled = (atlas, atlas.Generation);
        if (rasters.TryGetValue(new Key(sprite, step), out var raster))
            return raster;

        var (pixels, columns, rows) = sprite.Picture.Rasterise(MathF.Pow(2, (float)step / StepsPerDoubling));
        return rasters[new Key(sprite, step)] =
            new SpriteRaster(atlas.Add((int)columns.End, (int)rows.End, pixels), columns, rows);
    }

    private readonly record struct Key(Sprite Sprite, int Step);
}
