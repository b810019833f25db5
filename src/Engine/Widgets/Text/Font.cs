using System.Collections.Frozen;
using SkiaSharp;

namespace Moxtel.Engine;

/// <summary>A shape of a font, and how far it moves the pen as a share of the font size.</summary>
internal readonly record struct Glyph(FontWeight Weight, ushort Id, float Advance)
{
    /// <summary>Such a glyph is drawn as an empty box.</summary>
    public bool IsMissing => Id == 0;
}

/// <summary>One weight of the embedded font. It is read when first needed and never changes, so applications share it.</summary>
internal sealed class Font
{
    private const float MeasuringSize = 2048;

    private static readonly Lazy<Font> ExtraBold = new(() => new Font(FontWeight.ExtraBold));
    private static readonly Lazy<Font> SemiBold = new(() => new Font(FontWeight.SemiBold));

    private readonly SKTypeface typeface;
    private readonly FrozenDictionary<int, Glyph> glyphs;
    private readonly Glyph missing;

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);

        using var font = AtSize(MeasuringSize);
        var advances = font.GetGlyphWidths([.. Enumerable.Range(0, typeface.GlyphCount).Select(id => (ushort)id)]);
        var ids = font.GetGlyphs(Enumerable.Range(0, char.MaxValue).ToArray());
        glyphs = Enumerable.Range(0, ids.Length).Where(code => ids[code] != 0)
            .ToFrozenDictionary(code => code, code => Of(ids[code]));
        missing = Of(0);
        CapitalHeight = font.Metrics.CapHeight / MeasuringSize;

        Glyph Of(ushort id) => new(weight, id, advances[id] / MeasuringSize);
    }

    /// <summary>As a share of the font size.</summary>
    public float CapitalHeight { get; }

    public Glyph this[int codePoint] => glyphs.TryGetValue(codePoint, out var glyph) ? glyph : missing;

    public static Font Of(FontWeight weight) => (weight == FontWeight.ExtraBold ? ExtraBold : SemiBold).Value;

    /// <summary>The contours of a glyph about the pen, with y pointing down.</summary>
    public SKPath ContoursOf(Glyph glyph, float size)
    {
        using var font = AtSize(size);
        return font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    // Unhinted, so that a text takes the same room at every pixel density.
    private SKFont AtSize(float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
