namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The quads of lines and particles, drawn over the kept image: marks where a triangle of them is not drawn as it was
/// in the frame before, where it is now and where it was. A triangle is drawn as it was only if its corners, its
/// blending, its order, its texture and that texture's pixels all stayed.
/// </summary>
public sealed class MovedQuads
{
    private QuadCorner[] corners = [], cornersBefore = [];
    private Run[] runs = [], runsBefore = [];
    private int count, countBefore, runCount, runCountBefore;

    /// <summary>Starts on a frame's quads: those given so far become the frame before's.</summary>
    public void Begin()
    {
        (corners, cornersBefore, count, countBefore) = (cornersBefore, corners, 0, count);
        (runs, runsBefore, runCount, runCountBefore) = (runsBefore, runs, 0, runCount);
    }

    /// <summary>Takes the corners of one draw, in the order in which the draws are made.</summary>
    public void Add(in QuadStyle style, ReadOnlySpan<QuadCorner> drawn)
    {
        GrowingArrays.Fit(ref corners, count + drawn.Length);
        drawn.CopyTo(corners.AsSpan(count));
        count += drawn.Length;
        GrowingArrays.Fit(ref runs, runCount + 1);
        runs[runCount++] = new Run(style, style.Texture?.Version ?? 0, count);
    }

    /// <summary>Marks the tiles. False when a triangle lies behind the eye, and so could be anywhere.</summary>
    public bool Mark(ChangedTiles tiles, in Matrix4x4 viewProjection, Vector2 screen, KeptDepthTiles behind)
    {
        // The quads are compared a triangle at a time, in the order they are drawn.
        ReadOnlySpan<QuadCorner> now = corners.AsSpan(0, count), before = cornersBefore.AsSpan(0, countBefore);
        ReadOnlySpan<Run> drawsNow = runs.AsSpan(0, runCount), drawsBefore = runsBefore.AsSpan(0, runCountBefore);
        var (same, draw, drawBefore) = (now.Length == before.Length, 0, 0);
        for (var start = 0; start + 3 <= Math.Max(now.Length, before.Length); start += 3)
        {
            var triangle = start + 3 <= now.Length ? now.Slice(start, 3) : [];
            var triangleBefore = start + 3 <= before.Length ? before.Slice(start, 3) : [];
            (draw, drawBefore) = (DrawOf(drawsNow, draw, start), DrawOf(drawsBefore, drawBefore, start));
            if (same && drawsNow[draw].LooksAs(drawsBefore[drawBefore]) && triangle.SequenceEqual(triangleBefore))
                continue;

            if (!Mark(tiles, triangle, viewProjection, screen, behind) || !Mark(tiles, triangleBefore, viewProjection, screen, behind))
                return false;
        }

        return true;
    }

    /// <summary>The draw that a corner belongs to, searching on from the one that an earlier corner belongs to.</summary>
    private static int DrawOf(ReadOnlySpan<Run> draws, int from, int corner)
    {
        while (from < draws.Length - 1 && corner >= draws[from].End)
            from++;
        return from;
    }

    private static bool Mark(ChangedTiles tiles, ReadOnlySpan<QuadCorner> triangle, in Matrix4x4 viewProjection,
        Vector2 screen, KeptDepthTiles behind)
    {
        if (triangle.IsEmpty)
            return true;

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in triangle)
        {
            if (!ScreenBox.Include(corner.Position, viewProjection, screen, ref low, ref high))
                return false;
        }

        tiles.Mark(low, high, behind);
        return true;
    }

    /// <summary>The corners of one draw end there; it draws them in this style, with the texture as it was then.</summary>
    private readonly record struct Run(QuadStyle Style, int TextureVersion, int End)
    {
        public bool LooksAs(in Run other) => Style == other.Style && TextureVersion == other.TextureVersion;
    }
}
