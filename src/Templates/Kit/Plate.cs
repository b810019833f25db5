namespace Moxtel.Bastivo.Templates;

/// <summary>
/// The rounded, outlined slab that panels, buttons and badges are made of.
/// Lip and gloss follow from its colour, so setting <see cref="Graphic.Color"/> recolours all of it.
/// </summary>
public sealed class Plate(PlateShape shape) : Graphic
{
    // Each layer reaches this far under the next, so that no seam opens between them.
    private const float Overlap = 4;
    private const float ShadowAlpha = 0.25f;
    private const float GlossAlpha = 0.24f;
    private const float GlossShare = 0.46f;
    private const float GlossInset = 9;
    private const float GlintAlpha = 0.7f;

    public PlateShape Shape => shape;

    /// <summary>How far the face is pushed down over the lip.</summary>
    public float Sink { get; set; }

    /// <summary>Shows it grey and dull, without losing its colour.</summary>
    public bool IsGreyedOut { get; set; }

    protected override void Draw(QuadPainter painter)
    {
        var color = IsGreyedOut ? Palette.Grey.WithAlpha(Color.A) : Color;
        var outer = new Insets(Top: Sink).Shrink(RectTransform.Rect);
        var inner = outer.Grown(-shape.Outline);
        var face = new Insets(Bottom: shape.Lip - Sink).Shrink(inner);
        var radius = shape.Radius - shape.Outline;
        var ink = Palette.Ink.WithAlpha(color.A);

        // Rims, not full shapes, so that little shows through the face while a window fades.
        var shapes = painter.Rounded;
        var shadow = outer with { Y = outer.Y - shape.Shadow };
        if (shape.Shadow > 0)
            shapes.Rim(shadow, shape.Radius, shape.Shadow + Overlap, ink.WithAlpha(ShadowAlpha * ink.A));
        if (shape.Outline > 0)
            shapes.Rim(outer, shape.Radius, shape.Outline + Overlap, ink);
        if (shape.Lip > 0)
            shapes.Rim(inner, radius, shape.Lip + Overlap, Palette.Shade(color));

        shapes.Fill(face, radius, color);
        if (shape.IsGlossy && !IsGreyedOut)
            DrawGloss(shapes, face.Grown(-GlossInset), radius - GlossInset);
    }

    private void DrawGloss(RoundedShapes shapes, Rect area, float radius)
    {
        var gloss = new Insets(Bottom: area.Height * (1 - GlossShare)).Shrink(area);
        shapes.Fill(gloss, radius, Color.White.WithAlpha(GlossAlpha * Color.A));

        var glint = new Rect(gloss.X + 13, gloss.Max.Y - 22, 24, 13);
        shapes.Fill(glint, PlateShape.Round, Color.White.WithAlpha(GlintAlpha * Color.A));
    }
}
