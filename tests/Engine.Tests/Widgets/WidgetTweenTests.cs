/*
 * Checks a fade against a colour set meanwhile and the end of its widget.
 */
namespace Moxtel.Engine.Tests;

public sealed class WidgetTweenTests : WidgetTestBase
{
    [Fact]
    public void A_fade_keeps_a_tint_set_meanwhile_and_stops_with_its_widget()
    {
        var graphic = Square(new HitArea());
        Show(graphic);
        graphic.TweenAlpha(0, seconds: 1);
        Engine.Run(0.25f);

        graphic.Color = Color.Black;
        Engine.Run(0.25f);
        graphic.SceneObject.Destroy();
        Engine.Run(1);

        Assert.Equal(0, graphic.Color.R);
        // Had the fade gone on after the widget's end, the last second would have brought this to
        // 0.
        Assert.InRange(graphic.Color.A, 0.2f, 0.3f);
    }
}
