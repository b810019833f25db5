/*
 * Splits the reels into rows, then scales and places each one around the centre of the group.
 */
namespace Moxtel.Bastivo.Templates.Home;

/// <summary>Shows a single reel large, and more of them small, in centred rows of three and four in turn.</summary>
public sealed class ReelsLayout : LayoutGroup
{
    private const float AloneScale = 1.6f;
    private const float PackScale = 0.73f;

    private static readonly Vector2 Gap = new(20, 56);

    protected override void Arrange(IReadOnlyList<RectTransform> items)
    {
        var scale = items.Count == 1 ? AloneScale : PackScale;
        var rows = Rows(items).ToList();
        foreach (var (line, row) in rows.Index())
        {
            foreach (var (place, reel) in row.Index())
            {
                // Offsets from the centre, in cells: a row of three gets -1, 0, 1 and a row of
                // four -1.5 to 1.5. Earlier rows are higher.
                var cell = new Vector2(place - (row.Length - 1) / 2f, (rows.Count - 1) / 2f - line);
                reel.LocalScale = new Vector3(scale);
                // Only the reel's size is scaled; the gap stays the same.
                reel.AnchoredPosition = cell * (reel.Size * scale + Gap);
            }
        }
    }

    private static IEnumerable<RectTransform[]> Rows(IReadOnlyList<RectTransform> items)
    {
        // Ten reels give rows of 3, 4 and 3; four give 3 and 1. No reels give no rows.
        for (var (first, length) = (0, 3); first < items.Count; first += length, length = length == 3 ? 4 : 3)
            yield return [.. items.Skip(first).Take(length)];
    }
}
