/*
 * Builds the layers anew for each request, since cameras and orders may have changed, then walks
 * them bottom to top for drawing and top to bottom for hits.
 */
namespace Moxtel.Engine;

/// <summary>Sorts the running canvases, and draws and hit-tests them in that one order.</summary>
internal sealed class CanvasSystem
{
    private readonly List<CanvasLayer> layers = [];

    public LiveList<Canvas> Running { get; } = new();

    public void Draw(QuadPainter painter)
    {
        foreach (var layer in SortedLayers())
            layer.Draw(painter);
    }

    public Graphic? HitTest(Vector2 screenPoint)
    {
        var sorted = SortedLayers();
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i].HitTest(screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    public Rect? VisibleArea(RectTransform widget)
    {
        foreach (var layer in SortedLayers())
        {
            if (layer.VisibleArea(widget) is { Width: > 0, Height: > 0 } area)
                return area;
        }

        return null;
    }

    /// <summary>
    /// Returns the shared list itself, which holds only until the next call refills it.
    /// </summary>
    private List<CanvasLayer> SortedLayers()
    {
        layers.Clear();
        foreach (var canvas in Running)
        {
            // The count so far differs for each layer, so no two ranks tie and the unstable Sort
            // still gives a fixed order.
            if (CanvasLayer.Of(canvas, age: layers.Count) is { } layer)
                layers.Add(layer);
        }

        layers.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return layers;
    }
}
