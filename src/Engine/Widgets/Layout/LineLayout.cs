namespace Moxtel.Engine;

/// <summary>Children side by side, from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(Vector2.UnitX, spacing);

/// <summary>Children under each other, from the top down.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(-Vector2.UnitY, spacing);

/// <summary>Children one after another, each at its own size unless told otherwise.</summary>
public abstract class LineLayout(Vector2 direction, float spacing) : LayoutGroup
{
    private readonly Vector2 along = Vector2.Abs(direction);
    private readonly Vector2 across = Vector2.One - Vector2.Abs(direction);

    /// <summary>Makes the children of a row as high, and those of a column as wide, as there is room.</summary>
    public bool StretchesAcross { get; init; }

    /// <summary>Divides the room along the line evenly among the children.</summary>
    public bool SharesEvenly { get; init; }

    protected override void Arrange(IReadOnlyList<RectTransform> items)
    {
        var gaps = along * spacing * Math.Max(items.Count - 1, 0);
        var length = gaps;
        for (var i = 0; i < items.Count; i++)
        {
            if (StretchesAcross)
                items[i].Size = items[i].Size * along + Room.Size * across;
            if (SharesEvenly)
                items[i].Size = items[i].Size * across + (Room.Size - gaps) / items.Count * along;

            length += items[i].Size * along;
        }

        if (FitsContent)
            RectTransform.Size = RectTransform.Size * across + length + Padding.Total * along;

        var forwards = direction == along;
        var next = (forwards ? Aligned(length).Min : Aligned(length).Max) * along;
        for (var i = 0; i < items.Count; i++)
        {
            var step = items[i].Size * direction;
            Place(items[i], (forwards ? next : next + step) + Aligned(items[i].Size).Min * across);
            next += step + direction * spacing;
        }
    }
}
