namespace Moxtel.Engine;

/// <summary>A component on an object with a <see cref="RectTransform"/>.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;
}

/// <summary>Something that a canvas draws, over its parents and earlier siblings.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle, also where nothing is drawn.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it may draw far outside its rectangle, so that it cannot be skipped when that is out of sight.</summary>
    protected internal virtual bool DrawsOutside => false;

    protected internal abstract void Draw(QuadPainter painter);
}
