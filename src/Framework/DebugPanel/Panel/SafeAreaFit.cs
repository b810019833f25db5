namespace Moxtel.DebugPanel;

/// <summary>Fits a developer overlay to the safe area, but lets it reach down to at most a small inset from the bottom.</summary>
public static class SafeAreaFit
{
    private const float MostBottomInset = 40;

    /// <summary>The anchors, as shares of the screen, of the safe area so cropped.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Rect safeArea, Vector2 screen)
    {
        var bottom = Math.Min(safeArea.Y, MostBottomInset);
        var height = safeArea.Height + (safeArea.Y - bottom);
        return (new Vector2(safeArea.X, bottom) / screen, new Vector2(safeArea.X + safeArea.Width, bottom + height) / screen);
    }

    public static void Apply(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax) = Anchors(Display.SafeArea, Display.Size);
        rect.ExtraSize = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}

/// <summary>Fits the debug panel to the screen once, when it is made.</summary>
public sealed class DebugPanelScaler : Widget
{
    protected override void OnCreated() => SafeAreaFit.Apply(RectTransform);
}
