namespace Moxtel.Engine;

/// <summary>Pixels for the host to draw with: RGBA bytes with premultiplied alpha, top row first, where v is 0.</summary>
public sealed class Texture(int width, int height, bool repeats = false)
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels = new byte[width * height * BytesPerPixel];
    private (int First, int End) changedRows = (0, height);

    public int Width => width;
    public int Height => height;
    public bool Repeats => repeats;
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Copies in a block of tightly packed pixels.</summary>
    public void Write(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<byte> block)
    {
        var stride = blockWidth * BytesPerPixel;
        for (var row = 0; row < blockHeight; row++)
            block.Slice(row * stride, stride).CopyTo(pixels.AsSpan(((y + row) * width + x) * BytesPerPixel));

        changedRows = (Math.Min(changedRows.First, y), Math.Max(changedRows.End, y + blockHeight));
        Version++;
    }

    /// <summary>Grows with every write, so that anyone who drew with the texture can tell whether it is as it was.</summary>
    public int Version { get; private set; }

    /// <summary>The rows written since the host last asked, if there are any: for the host's copy of the pixels alone.</summary>
    public bool TakeChangedRows(out int first, out int count)
    {
        (first, count) = (changedRows.First, changedRows.End - changedRows.First);
        changedRows = (height, 0);
        return count > 0;
    }
}
