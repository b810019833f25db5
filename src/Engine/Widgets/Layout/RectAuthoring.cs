namespace Moxtel.Engine;

/// <summary>Builds and places widgets in a template, in the manner of <see cref="Authoring"/>.</summary>
public static class RectAuthoring
{
    extension(ISceneNode node)
    {
        public RectTransform RectTransform => node.SceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{node.SceneObject}\" is not a widget: it has no rectangle.");
    }

    extension(SceneObject)
    {
        /// <summary>A dormant object with a rectangle of no size, in the middle of its parent.</summary>
        public static SceneObject Widget(string name) => new(name, new RectTransform());
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.RectTransform.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts a place of the widget on the same place of its parent, then shifts it: right and up are positive.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) where T : ISceneNode
    {
        var rect = node.RectTransform;
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot ?? anchor);
        (rect.Size, rect.AnchoredPosition) = (size, new Vector2(x, y));
        return node;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public static T Stretched<T>(this T node, Insets insets = default) where T : ISceneNode =>
        node.Stretched(Anchor.BottomLeft, Anchor.TopRight, insets);

    /// <summary>Fills the part of the parent between two anchors, less the insets.</summary>
    public static T Stretched<T>(this T node, Vector2 min, Vector2 max, Insets insets = default) where T : ISceneNode
    {
        var rect = node.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (min, max, -insets.Total);
        rect.AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * rect.Pivot;
        return node;
    }
}
