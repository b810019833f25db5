namespace Moxtel.Engine;

/// <summary>
/// The transform of a widget: a rectangle about its pivot, tied to its parent's rectangle by two anchors.
/// Anchors and pivot are shares from (0, 0), bottom left, to (1, 1). Anchors that lie apart make it stretch with the parent.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    // Where the pivot lies in the parent when AnchoredPosition is zero.
    private Vector2 anchorPoint;

    public event Action? Resized;

    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    /// <summary>What is added to the span between the anchors: the whole size where they meet.</summary>
    public Vector2 ExtraSize { get; set => Set(ref field, value); }

    /// <summary>The rectangle in the transform's own space, where the pivot is at zero.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The upright rectangle that it covers on the screen, on whatever kind of canvas it is.</summary>
    public Rect ScreenRect =>
        BoundsUnder(LocalToWorld * (this.FindInParents<Canvas>()?.Root.WorldToScreen ?? Matrix4x4.Identity));

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    internal Rect BoundsUnder(in Matrix4x4 toScreen) => BoundsOf(Rect, toScreen);

    internal static Rect BoundsOf(Rect area, in Matrix4x4 toScreen)
    {
        var a = Canvas.Project(area.Min, toScreen);
        var b = Canvas.Project(area.Max, toScreen);
        var c = Canvas.Project(new Vector2(area.X, area.Max.Y), toScreen);
        var d = Canvas.Project(new Vector2(area.Max.X, area.Y), toScreen);
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    internal override void OnParentChanged() => FitToParent();

    internal override void OnChildrenChanged() => this.Find<LayoutGroup>()?.Invalidate();

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FitToParent();
    }

    private void FitToParent()
    {
        var parent = ParentRect;
        var span = parent.Size * (AnchorMax - AnchorMin);
        var anchoredPosition = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * AnchorMin + span * Pivot;
        AnchoredPosition = anchoredPosition;

        var size = Vector2.Max(span + ExtraSize, Vector2.Zero);
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.FitToParent();

        Parent?.OnChildrenChanged();
        Resized?.Invoke();
    }
}
