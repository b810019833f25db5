namespace Moxtel.Quenrik.UI.Highlighting;

/// <summary>
/// Draws its element on a canvas of its own, above the canvases it lies in; that canvas hit-tests it there too.
/// Taking it away lets the element down again.
/// </summary>
public sealed class UIHighlight : Component
{
    private Canvas? canvas;

    public RectTransform Target { get; private set; } = null!;

    public void SetUp(RectTransform target, int sortingOrder)
    {
        Target = target;
        canvas ??= SceneObject.Add(new Canvas { OverridesSorting = true });
        canvas.SortingOrder = sortingOrder;
        WhenDestroyed(canvas.Destroy);
    }

    public void Remove() => Destroy();
}
