namespace Moxtel.Engine;

/// <summary>Places its object's active children. It runs late in a frame, and only if they or its rectangle have changed.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<RectTransform> items = [];
    private bool isInvalid;

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether the rectangle grows and shrinks with the children, in the direction in which they follow each other.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays out everything on and under an object now, for code that is about to measure it.</summary>
    public static void RebuildNow(ISceneNode root)
    {
        var groups = root.FindAllInChildren<LayoutGroup>();
        for (var i = groups.Count - 1; i >= 0; i--)
            groups[i].Rebuild();

        Application.Current.Layouts.RebuildInvalid();
    }

    internal void Invalidate()
    {
        if (isInvalid || !IsRunning)
            return;

        isInvalid = true;
        Application.Current.Layouts.Add(this);
    }

    internal void Rebuild()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { SceneObject.IsActiveSelf: true } child && child.Find<OutsideLayout>() == null)
                items.Add(child);
        }

        // The sizes that it sets itself are no reason to run again.
        isInvalid = true;
        try
        {
            Arrange(items);
        }
        finally
        {
            isInvalid = false;
        }
    }

    protected abstract void Arrange(IReadOnlyList<RectTransform> items);

    /// <summary>The space inside the padding.</summary>
    protected Rect Room => Padding.Shrink(RectTransform.Rect);

    /// <summary>Where content of some size goes, by <see cref="Alignment"/>.</summary>
    protected Rect Aligned(Vector2 size) => new(Room.Min + (Room.Size - size) * Alignment, size);

    protected static void Place(RectTransform item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft - item.Rect.Min, item.LocalPosition.Z);

    protected override void OnCreated() => RectTransform.Resized += Invalidate;

    protected override void OnEnabled() => Invalidate();
}

/// <summary>Keeps its object out of the parent's layout, as for a background or a badge.</summary>
public sealed class OutsideLayout : Component;
