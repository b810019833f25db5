/*
 * Turns SVG text into a recorded Skia picture with a size and a slice border, then into pixels at
 * a requested scale. Parsing takes the caller's border, or reads one from the root element if none
 * is given, and rejects a picture without a size or a stretchable middle. Rasterising replays the
 * whole recording once for each non-empty slice, clipped and scaled to that slice's whole-pixel
 * rectangle.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Moxtel.Engine;

/// <summary>A sprite's SVG once it has been read, ready to be turned into pixels at any scale.</summary>
internal sealed class SvgPicture
{
    private const string BorderAttribute = "data-border";

    private readonly SKPicture picture;

    private SvgPicture(SKPicture picture, Vector2 size, Insets border) => (this.picture, Size, Border) = (picture, size, border);

    public Vector2 Size { get; }
    public Insets Border { get; }

    public static SvgPicture Parse(string text, Insets? border, string file)
    {
        try
        {
            return Parse(text, border ?? ReadBorder(text));
        }
        catch (Exception error)
        {
            // Failures of XML, number and SVG reading all leave as one exception type, which lets
            // a sprite catch a broken picture and log it.
            throw new ContentException(file, "", error.Message, error);
        }
    }

    /// <summary>Each of the nine slices gets whole pixels, so that none bleeds into a neighbour that is stretched.</summary>
    public (byte[] Pixels, SliceCuts Columns, SliceCuts Rows) Rasterise(float scale)
    {
        // A width of 10 with borders 2 and 3 is cut at 0, 2, 7 and 10; at scale 1.5 the pieces
        // round up to 3, 8 and 5 pixels, so the bitmap is 16 wide, not 15.
        var (across, down) = (SliceCuts.Of(Size.X, Border.Left, Border.Right), SliceCuts.Of(Size.Y, Border.Top, Border.Bottom));
        var (columns, rows) = (across.InWholePixels(scale), down.InWholePixels(scale));
        using var bitmap = new SKBitmap((int)columns.End, (int)rows.End, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var from = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
            var to = new SKRect(columns[column], rows[row], columns[column + 1], rows[row + 1]);
            // A border of 0 gives an empty slice, whose width or height would be a divisor of zero
            // in Draw.
            if (from is { Width: > 0, Height: > 0 })
                Draw(canvas, from, to);
        }

        return (bitmap.Bytes, columns, rows);
    }

    private static SvgPicture Parse(string text, Insets border)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { CullRect: { Width: > 0, Height: > 0 } bounds } drawn)
            throw new FormatException("It is not an SVG with a size.");

        var size = new Vector2(bounds.Width, bounds.Height);
        if (border.Total.X >= size.X || border.Total.Y >= size.Y)
            throw new FormatException("Its border leaves no middle to stretch.");

        // A recording of our own outlives the document, which is many times larger.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds).DrawPicture(drawn);
        return new SvgPicture(recorder.EndRecording(), size, border);
    }

    private static Insets ReadBorder(string text)
    {
        // The reader's default setting throws on a DOCTYPE, which SVG files may carry.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        reader.MoveToContent();
        var numbers = (reader.GetAttribute(BorderAttribute) ?? "0").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A missing attribute counts as 0; an empty one yields no numbers and is refused.
        return Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [>= 0 and var all] => all,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom] =>
                new Insets(left, top, right, bottom),
            _ => throw new FormatException($"{BorderAttribute} takes one number or four, none of them negative."),
        };
    }

    /// <summary>
    /// The clip is set first, in bitmap pixels, and holds back the rest of the picture. The
    /// transforms then apply to the drawing in reverse order: source corner to the origin, scale,
    /// move to the target.
    /// </summary>
    private void Draw(SKCanvas canvas, SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
