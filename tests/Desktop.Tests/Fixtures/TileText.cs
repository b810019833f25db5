namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>The rectangles of marked tiles, as "left bottom width height" from the bottom left, for comparing at a glance.</summary>
public static class TileText
{
    public static string Of(ChangedTiles tiles) => string.Join(", ",
        tiles.Rectangles.ToArray().Order().Select(rectangle => $"{rectangle.Left} {rectangle.Bottom} {rectangle.Width} {rectangle.Height}"));
}
