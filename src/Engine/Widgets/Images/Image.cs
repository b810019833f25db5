namespace Moxtel.Engine;

/// <summary>The way an image's fill grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
}

/// <summary>Shows a sprite tinted by its colour, sliced if the sprite has a border; without a sprite, the plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether a sprite without a border is fitted into the rectangle, or else stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How much shows, from 0 to 1. A sliced sprite gets shorter and keeps its ends; any other is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The part that shows, in a square from 0 to 1.</summary>
    private Rect FilledShare => FillDirection switch
    {
        FillDirection.Rightward => new Rect(0, 0, FillAmount, 1),
        FillDirection.Leftward => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillDirection.Upward => new Rect(0, 0, 1, FillAmount),
        _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
    };

    protected internal override void Draw(QuadPainter painter)
    {
        var area = RectTransform.Rect;
        if (Color.A <= 0 || Filled(area) is not { Width: > 0, Height: > 0 } shown || Sprite?.CanBeDrawn() == false)
            return;

        if (Sprite == null)
            painter.Fill(shown, Color);
        else if (Sprite.Border != default)
            SlicedSprite.Paint(painter, Sprite, area, shown, Color);
        else
            PaintWhole(painter, Sprite, KeepsAspect ? Fitted(Sprite.Size, area) : area);
    }

    private static Rect Fitted(Vector2 size, Rect area)
    {
        size *= Math.Min(area.Width / size.X, area.Height / size.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private Rect Filled(Rect area) => new(area.Min + FilledShare.Min * area.Size, FilledShare.Size * area.Size);

    private void PaintWhole(QuadPainter painter, Sprite whole, Rect area)
    {
        var (texture, min, max) = whole.RegionFor(area.Size, painter);
        var share = FilledShare;
        var topLeft = min + new Vector2(share.X, 1 - share.Max.Y) * (max - min);
        painter.Add(Filled(area), new TextureRegion(texture, topLeft, topLeft + share.Size * (max - min)), Color);
    }
}
