/*
 * Builds tweens over widget properties by handing Tween.PropertyOf a getter, a setter, the end
 * value and the duration. The accessors are static and receive the subject as an object, so each
 * casts it back and captures nothing.
 */
namespace Moxtel.Engine;

/// <summary>Fades, tints and scrolls widgets. Each has its subject as its target and dies with it.</summary>
public static class WidgetTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) => Tween.PropertyOf(
        group, Arithmetic.OfFloat, static g => ((CanvasGroup)g).Alpha, static (g, alpha) => ((CanvasGroup)g).Alpha = alpha,
        to, seconds);

    /// <summary>
    /// The setter reads the colour anew at each step and replaces only the alpha, so another change
    /// of tint survives; TweenColor writes the whole colour, alpha included.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) => Tween.PropertyOf(
        graphic, Arithmetic.OfFloat, static g => G(g).Color.A, static (g, alpha) => G(g).Color = G(g).Color.WithAlpha(alpha),
        to, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) => Tween.PropertyOf(
        graphic, Arithmetic.OfColor, static g => G(g).Color, static (g, color) => G(g).Color = color, to, seconds);

    public static ValueTween<float> TweenVerticalPosition(this ScrollView view, float to, float seconds) => Tween.PropertyOf(
        view, Arithmetic.OfFloat, static v => ((ScrollView)v).VerticalPosition,
        static (v, position) => ((ScrollView)v).VerticalPosition = position, to, seconds);

    private static Graphic G(object graphic) => (Graphic)graphic;
}
