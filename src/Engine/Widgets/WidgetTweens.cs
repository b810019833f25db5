namespace Moxtel.Engine;

/// <summary>Fades, tints and scrolls widgets. Each has its subject as its target and dies with it.</summary>
public static class WidgetTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Property(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).On(group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Property(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds).On(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Property(() => graphic.Color, color => graphic.Color = color, to, seconds).On(graphic);

    public static ValueTween<float> TweenVerticalPosition(this ScrollView view, float to, float seconds) =>
        Tween.Property(() => view.VerticalPosition, position => view.VerticalPosition = position, to, seconds).On(view);
}
