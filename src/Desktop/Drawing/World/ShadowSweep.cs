namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Where on the screen a caster's shadow can fall on the kept world: the caster's box moved away from the sun, down to
/// the lowest kept surface. Most of that way lies under the ground, where a shadow shades nothing that is seen; so it
/// is taken a stretch at a time, and each is left out of the tiles where the kept world hides all of it.
/// </summary>
public static class ShadowSweep
{
    // A stretch is no longer than the box, but on the longest ways. More of them would leave out more, for more work in
    // a busy frame.
    private const int MostStretches = 4;

    /// <summary>Marks the tiles; all of the screen when part of the way lies behind the eye, or the sun is at the horizon.</summary>
    public static void Mark(ChangedTiles tiles, in Bounds box, Vector3 towardsSun, float lowest,
        in Matrix4x4 viewProjection, KeptDepthTiles behind, Vector2 screen)
    {
        if (towardsSun.Y <= 1e-3f)
        {
            tiles.MarkAll();
            return;
        }

        // The way is a straight line, and so is each corner's in clip space, before the division that gives the screen.
        var way = towardsSun * (-MathF.Max(box.Max.Y - MathF.Min(lowest, box.Min.Y), 0) / towardsSun.Y);
        var extent = box.Max - box.Min;
        var stretches = Math.Clamp(
            (int)MathF.Ceiling(way.Length() / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z))), 1, MostStretches);
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var corner = 0; corner < 8; corner++)
            corners[corner] = Vector4.Transform(new Vector4(ScreenBox.Corner(box, corner), 1), viewProjection);
        var step = Vector4.Transform(new Vector4(way / stretches, 0), viewProjection);

        // Where the box is seen at each end of each stretch: a stretch is seen within what its two ends cover.
        Span<(Vector3 Low, Vector3 High)> ends = stackalloc (Vector3, Vector3)[MostStretches + 1];
        for (var end = 0; end <= stretches; end++)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in corners)
            {
                if (!ScreenBox.Include(corner + step * end, screen, ref low, ref high))
                {
                    tiles.MarkAll();
                    return;
                }
            }

            ends[end] = (low, high);
        }

        var pixel = new Vector3(1, 1, 0);
        for (var stretch = 0; stretch < stretches; stretch++)
        {
            tiles.Mark(Vector3.Min(ends[stretch].Low, ends[stretch + 1].Low) - pixel,
                Vector3.Max(ends[stretch].High, ends[stretch + 1].High) + pixel, behind);
        }
    }
}
