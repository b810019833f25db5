namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The farthest depth of the kept still world in each tile of the screen, read back once after the kept image is drawn.
/// What moves wholly behind it in a tile changes nothing seen there: the clouds that drift below the island would
/// otherwise have the picture made anew wherever their boxes reach.
/// </summary>
public sealed class KeptDepthTiles
{
    /// <summary>Fills the span with the depths, from 0 near to 1 far, of the screen's rows from the bottom given.</summary>
    public delegate void ReadRows(int bottom, int rows, Span<float> depths);

    private const int TileSize = ChangedTiles.TileSize;

    // Room for the rounding of depths drawn into 24 bits, on the side of marking too much.
    private const float Rounding = 1e-5f;

    private float[] farthest = [];
    private float[] band = [];
    private int columns, rows;

    /// <summary>Whether the depths are those of the kept image as it is now.</summary>
    public bool Known { get; private set; }

    /// <summary>The kept image was drawn into: its depths are not known until read again.</summary>
    public void Forget() => Known = false;

    /// <summary>Reads the depths of a screen of this size a row of tiles at a time, and keeps the farthest of each tile.</summary>
    public void Read(int width, int height, ReadRows read)
    {
        (columns, rows) = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
        if (farthest.Length != columns * rows)
            farthest = new float[columns * rows];
        if (band.Length < width * TileSize)
            band = new float[width * TileSize];

        for (var row = 0; row < rows; row++)
        {
            var lines = Math.Min(TileSize, height - row * TileSize);
            var depths = band.AsSpan(0, width * lines);
            read(row * TileSize, lines, depths);
            var tiles = farthest.AsSpan(row * columns, columns);
            tiles.Clear();
            for (var line = 0; line < lines; line++)
            {
                var pixels = depths.Slice(line * width, width);
                for (var column = 0; column < columns; column++)
                {
                    var start = column * TileSize;
                    var most = tiles[column];
                    foreach (var depth in pixels.Slice(start, Math.Min(TileSize, width - start)))
                        most = MathF.Max(most, depth);
                    tiles[column] = most;
                }
            }
        }

        Known = true;
    }

    /// <summary>Whether the kept world hides, in the tile, whatever lies no nearer than the depth given.</summary>
    public bool Hides(int column, int row, float nearest) =>
        Known && column >= 0 && column < columns && row >= 0 && row < rows && nearest > farthest[row * columns + column] + Rounding;
}
