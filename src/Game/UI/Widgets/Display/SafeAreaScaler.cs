namespace Moxtel.Bastivo.UI;

/// <summary>Anchors its widget, once, to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeAreaScaler : Component
{
    private const float MaxBottomInset = 40;

    /// <summary>Gives back most of a tall bottom inset; the other edges stay.</summary>
    public static Rect CropRect(Rect safeArea)
    {
        var bottom = Math.Min(safeArea.Y, MaxBottomInset);
        return new Rect(safeArea.X, bottom, safeArea.Width, safeArea.Max.Y - bottom);
    }

    protected override void OnCreated()
    {
        var area = CropRect(Display.SafeArea);
        var rect = this.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (area.Min / Display.Size, area.Max / Display.Size);
    }
}
