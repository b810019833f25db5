/*
 * Lays children out in equal cells, filling each row before the next, and aligns the block as a
 * whole inside the padding.
 */
namespace Moxtel.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    protected override void Arrange(IReadOnlyList<RectTransform> items)
    {
        var pitch = cellSize + spacing;
        var rows = (items.Count + columns - 1) / columns;
        // Without items the size would be minus the spacing, hence the floor of zero.
        var size = Vector2.Max(new Vector2(Math.Min(columns, items.Count), rows) * pitch - spacing, Vector2.Zero);
        if (FitsContent)
            RectTransform.Size = RectTransform.Size with { Y = size.Y + Padding.Total.Y };

        var corner = Aligned(size).Min;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = cellSize;
            // Y points up, so the first row gets the largest offset.
            Place(items[i], corner + new Vector2(i % columns, rows - 1 - i / columns) * pitch);
        }
    }
}
