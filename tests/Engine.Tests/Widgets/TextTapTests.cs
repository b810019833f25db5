/*
 * Checks how the engine driver finds a control by its visible text: it passes over one that is
 * covered, and throws a message that helps to find the cause when it cannot settle on one to tap.
 */
namespace Moxtel.Engine.Tests;

public sealed class TextTapTests : WidgetTestBase
{
    [Fact]
    public void A_text_is_tapped_where_it_can_be_reached_and_a_miss_lists_what_is_on_the_screen()
    {
        var (behind, inFront) = (Captioned("OK").At(-400, 0, 0), Captioned("<b>OK</b>"));
        // At 1400 wide it lies over both captions 400 to the sides; only the one added after it
        // stays in reach.
        var cover = Square(new HitArea(), 1400, "Cover");
        Show(behind, Captioned("BATTLE").At(400, 0, 0), cover, inFront, Captioned("Hidden").Inactive());

        Engine.Tap("OK");

        Assert.Equal((false, true), (behind.IsOn, inFront.IsOn));
        Assert.Equal((true, false, false), (Engine.Sees("BATTLE"), Engine.CanTap("BATTLE"), Engine.Sees("Hidden")));
        Assert.Contains("Canvas/Cover", FailureOfTapping("BATTLE"));
        Assert.Contains("\"OK\", \"BATTLE\"", FailureOfTapping("Hidden"));

        cover.SetActive(false);
        Assert.Contains("several", FailureOfTapping("OK"));
    }

    [Fact]
    public void A_caption_that_merely_lies_over_a_control_taps_it()
    {
        var backdrop = Square(new Toggle(), 1000);
        // The label is the toggle's sibling, not its child, so the press has to reach the toggle
        // by position.
        Show(backdrop, Square(new Label("Tap to go on")));

        Engine.Hold("Tap to go on", seconds: 0.1f);

        Assert.True(backdrop.IsOn);
    }

    private static Toggle Captioned(string text) => Square(new Toggle()).WithChildren(Square(new Label(text), size: 0));

    private string FailureOfTapping(string text) => Assert.Throws<InvalidOperationException>(() => Engine.Tap(text)).Message;
}
