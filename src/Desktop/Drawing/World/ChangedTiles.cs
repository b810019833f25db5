using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The parts of the screen, in square tiles, whose smoothed picture must be made anew this frame: those that something
/// drawn afresh covers now or covered in the frame before, since where it was the still world shows again. Each mark is
/// widened by the reach of the smoothing, which mixes a pixel with those around it.
/// </summary>
/// <param name="reach">How many pixels around a changed one the smoothing's result depends on.</param>
/// <param name="withFrameBefore">
/// Whether the tiles marked in the frame before count too, and so the whole screen at first: not where only what is
/// there now matters.
/// </param>
public sealed class ChangedTiles(int reach, bool withFrameBefore = true)
{
    public const int TileSize = 16;

    private readonly List<(int Left, int Bottom, int Width, int Height)> rectangles = [];
    private readonly List<(int Left, int Right, int FirstRow)> open = [];
    private readonly List<(int Left, int Right)> runs = [];
    private bool[] now = [], before = [];
    private (int Width, int Height) size, columnsAndRows;
    private bool all, allBefore = true;

    /// <summary>What to make anew, in pixels; a few rectangles that do not overlap.</summary>
    public ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> Rectangles =>
        CollectionsMarshal.AsSpan(rectangles);

    public void Begin(int width, int height)
    {
        (before, now) = (now, before);
        allBefore = all;
        all = false;
        if (size != (width, height))
        {
            size = (width, height);
            columnsAndRows = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
            (now, before) = (new bool[columnsAndRows.Width * columnsAndRows.Height], new bool[columnsAndRows.Width * columnsAndRows.Height]);
            allBefore = true;
        }

        Array.Clear(now);
    }

    /// <summary>
    /// Everything changed, and where anything was is not told: this frame makes the whole screen anew, and so does the
    /// next where the frame before counts.
    /// </summary>
    public void MarkAll() => all = true;

    /// <summary>Marks the pixels from low to high, in the screen's pixels from its bottom left.</summary>
    public void Mark(Vector2 low, Vector2 high)
    {
        var (columns, rows) = columnsAndRows;
        var (from, to) = (low - new Vector2(reach), high + new Vector2(reach));
        if (to.X < 0 || to.Y < 0 || from.X >= size.Width || from.Y >= size.Height)
            return;

        var (left, bottom) = ((int)MathF.Max(from.X, 0) / TileSize, (int)MathF.Max(from.Y, 0) / TileSize);
        var right = Math.Min((int)MathF.Min(to.X, size.Width - 1) / TileSize + 1, columns);
        var top = Math.Min((int)MathF.Min(to.Y, size.Height - 1) / TileSize + 1, rows);
        for (var row = bottom; row < top; row++)
            now.AsSpan(row * columns + left, right - left).Fill(true);
    }

    /// <summary>
    /// Marks the pixels from low to high of something seen there, as <see cref="ScreenBox"/> gives them, but for the
    /// tiles in which the kept world hides it: where the kept depth is nearer than low's, the nearest it comes.
    /// </summary>
    public void Mark(Vector3 low, Vector3 high, KeptDepthTiles behind)
    {
        if (high.X < 0 || high.Y < 0 || low.X >= size.Width || low.Y >= size.Height)
            return;

        var (from, to) = (new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
        var (first, last) = (Vector2.Max(from, Vector2.Zero), Vector2.Min(to, new Vector2(size.Width - 1, size.Height - 1)));
        for (var row = (int)first.Y / TileSize; row <= (int)last.Y / TileSize; row++)
        {
            for (var column = (int)first.X / TileSize; column <= (int)last.X / TileSize; column++)
            {
                if (behind.Hides(column, row, low.Z))
                    continue;

                var tile = new Vector2(column, row) * TileSize;
                Mark(Vector2.Max(from, tile), Vector2.Min(to, tile + new Vector2(TileSize - 1)));
            }
        }
    }

    /// <summary>Works out <see cref="Rectangles"/>: runs of tiles along each row, joined with the rows above alike.</summary>
    public void End()
    {
        rectangles.Clear();
        if (all || (withFrameBefore && allBefore))
        {
            rectangles.Add((0, 0, size.Width, size.Height));
            return;
        }

        var (columns, rows) = columnsAndRows;
        open.Clear();
        for (var row = 0; row <= rows; row++)
        {
            runs.Clear();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!Changed(row * columns + column))
                    continue;

                var start = column;
                while (column + 1 < columns && Changed(row * columns + column + 1))
                    column++;
                runs.Add((start, column + 1));
            }

            // A run that the row below had too goes on upwards; one that ends here is a finished rectangle.
            for (var index = open.Count - 1; index >= 0; index--)
            {
                var (runLeft, runRight, firstRow) = open[index];
                if (runs.Remove((runLeft, runRight)))
                    continue;

                open.RemoveAt(index);
                var (left, bottom) = (runLeft * TileSize, firstRow * TileSize);
                rectangles.Add((left, bottom, Math.Min(runRight * TileSize, size.Width) - left,
                    Math.Min(row * TileSize, size.Height) - bottom));
            }

            foreach (var (left, right) in runs)
                open.Add((left, right, row));
        }
    }

    private bool Changed(int tile) => now[tile] || (withFrameBefore && before[tile]);
}
