namespace Moxtel.Engine;

public enum FontWeight
{
    ExtraBold,

    /// <summary>The lighter weight, for paragraphs.</summary>
    SemiBold,
}

/// <summary>How a <see cref="Label"/> sets its text. The colour of the letters is the label's own.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The font size in the label's units; capitals are about 0.7 of it high.</summary>
    public float Size { get; init; } = 56;

    /// <summary>With it, a text that is too big for its rectangle shrinks, down to this size.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size: 0.1 is a thick one.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether lines break at the rectangle's width, and not only where the text says so.</summary>
    public bool Wraps { get; init; }

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
