namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The instances of the opaque batches drawn afresh over the kept image: where on the screen each lies, and which of
/// them must have the picture made anew, as they are not as they were in the frame before.
/// </summary>
public sealed class FreshInstances
{
    // Where each instance lies, batch after batch, and where each batch's first is by the batch's place in the frame.
    private readonly List<(Vector3 Low, Vector3 High)> boxes = [];
    private readonly Dictionary<int, int> firstBoxes = [];
    private MeshInstance[] seen = [];

    /// <summary>Forgets where the last frame's instances lay.</summary>
    public void Begin()
    {
        boxes.Clear();
        firstBoxes.Clear();
    }

    /// <summary>
    /// Marks each instance of a batch that is not as it was in the frame before, where it is now and where it was, and
    /// keeps where each of this frame's lies, under the batch's place in the frame. False when one lies behind the eye,
    /// and so could be anywhere.
    /// </summary>
    public bool Mark(ChangedTiles tiles, int batch, in Bounds bounds, ReadOnlySpan<MeshInstance> instances,
        ReadOnlySpan<MeshInstance> instancesBefore, in Matrix4x4 viewProjection, Vector2 screen, KeptDepthTiles behind)
    {
        firstBoxes[batch] = boxes.Count;
        return MarkChanged(tiles, bounds, instances, instancesBefore, viewProjection, screen, behind);
    }

    /// <summary>Marks where the instances of a batch that this frame has not lay in the frame before.</summary>
    public bool MarkGone(ChangedTiles tiles, in Bounds bounds, ReadOnlySpan<MeshInstance> instancesBefore,
        in Matrix4x4 viewProjection, Vector2 screen, KeptDepthTiles behind) =>
        MarkChanged(tiles, bounds, [], instancesBefore, viewProjection, screen, behind);

    private bool MarkChanged(ChangedTiles tiles, in Bounds bounds, ReadOnlySpan<MeshInstance> instances,
        ReadOnlySpan<MeshInstance> instancesBefore, in Matrix4x4 viewProjection, Vector2 screen, KeptDepthTiles behind)
    {
        for (var index = 0; index < Math.Max(instances.Length, instancesBefore.Length); index++)
        {
            var (isNow, wasBefore) = (index < instances.Length, index < instancesBefore.Length);
            var stayed = isNow && wasBefore && SameInstances.Is(instances[index], instancesBefore[index]);
            if (isNow)
            {
                if (!ScreenBox.Of(bounds, instances[index], viewProjection, screen, out var low, out var high))
                    return false;

                boxes.Add((low, high));
                if (!stayed)
                    tiles.Mark(low, high, behind);
            }

            if (wasBefore && !stayed)
            {
                if (!ScreenBox.Of(bounds, instancesBefore[index], viewProjection, screen, out var low, out var high))
                    return false;

                tiles.Mark(low, high, behind);
            }
        }

        return true;
    }

    /// <summary>
    /// Those of a batch's instances that can be seen in the rectangles, each widened by so many pixels: all of them
    /// unless <see cref="Mark"/> kept where they lie.
    /// </summary>
    public ReadOnlySpan<MeshInstance> SeenIn(int batch, ReadOnlySpan<MeshInstance> instances,
        ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles, int widenedBy, KeptDepthTiles behind)
    {
        if (!firstBoxes.TryGetValue(batch, out var first) || first + instances.Length > boxes.Count)
            return instances;

        GrowingArrays.Fit(ref seen, instances.Length);
        var count = 0;
        for (var index = 0; index < instances.Length; index++)
        {
            if (SeenIn(boxes[first + index], rectangles, widenedBy, behind))
                seen[count++] = instances[index];
        }

        return count == instances.Length ? instances : seen.AsSpan(0, count);
    }

    /// <summary>Whether some tile where the box overlaps a widened rectangle does not hide what lies in the box.</summary>
    private static bool SeenIn((Vector3 Low, Vector3 High) box,
        ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles, int widenedBy, KeptDepthTiles behind)
    {
        const int TileSize = ChangedTiles.TileSize;
        foreach (var (left, bottom, width, height) in rectangles)
        {
            var from = Vector2.Max(new Vector2(box.Low.X, box.Low.Y), new Vector2(left - widenedBy, bottom - widenedBy));
            var to = Vector2.Min(new Vector2(box.High.X, box.High.Y),
                new Vector2(left + width + widenedBy, bottom + height + widenedBy));
            if (from.X > to.X || from.Y > to.Y)
                continue;

            for (var row = (int)MathF.Floor(from.Y / TileSize); row <= (int)MathF.Floor(to.Y / TileSize); row++)
            {
                for (var column = (int)MathF.Floor(from.X / TileSize); column <= (int)MathF.Floor(to.X / TileSize); column++)
                {
                    if (!behind.Hides(column, row, box.Low.Z))
                        return true;
                }
            }
        }

        return false;
    }
}
