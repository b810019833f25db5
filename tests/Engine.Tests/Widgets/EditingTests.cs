/*
 * Drives a text field, a slider and a drop-down with simulated taps, keys and drags. Each test
 * spawns its widgets with Show, gathers what an event reports in a list, and compares that list
 * and the visible state at the end. The steps build on one another: typing needs the field that
 * the tap before it opened, and an option can be tapped only in the list that a tap has opened.
 */
namespace Moxtel.Engine.Tests;

public sealed class EditingTests : WidgetTestBase
{
    [Fact]
    public void A_field_takes_typing_only_while_edited_and_reports_each_end_of_an_edit()
    {
        var shown = new Label();
        var field = Square(new TextField(shown, "12", maxLength: 6));
        List<string> ended = [];
        field.EditEnded += ended.Add;
        var elsewhere = Square(new Button()).At(500, 0, 0);
        Show(field.SceneObject, elsewhere.SceneObject);

        Engine.Type("lost");
        Engine.Tap(field);
        Assert.Equal("12|", shown.Text);
        // The bell character is dropped and the length stops at 6, so "12" becomes "123456";
        // Backspace then leaves "12345", which Enter reports.
        Engine.Type("3\u0007456789");
        Engine.PressKey(Key.Backspace);
        Engine.PressKey(Key.Enter);
        Engine.Tap(field);
        Engine.Type("0");
        Engine.Tap(elsewhere);
        Engine.Type("x");

        Assert.Equal(["12345", "123450"], ended);
        Assert.Equal("123450", shown.Text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_ends_and_reports_only_changes()
    {
        var (fill, knob) = (SceneObject.Widget("Fill"), SceneObject.Widget("Knob"));
        var slider = SceneObject.Widget("Slider").Sized(1000, 100).With(new Image { BlocksPointer = true })
            .WithChildren(fill, knob).Add(new Slider(fill.RectTransform, knob.RectTransform, min: 0, max: 3));
        List<float> heard = [];
        slider.ValueChanged += heard.Add;
        Show(slider);

        // The press lands a quarter of the way along the slider, 0.25 * 3 = 0.75; the release lies
        // past its right end, which gives 3.
        Engine.Drag(Middle + new Vector2(-250, 0), Middle + new Vector2(900, 0));
        slider.Value = 3;
        // Below the minimum, so it is held at 0 and reported as 0.
        slider.Value = -1;

        Assert.Equal(0.75f, heard[0], 0.01f);
        Assert.Equal([3f, 0f], heard[^2..]);
        Assert.Equal(0, knob.RectTransform.AnchorMin.X);
    }

    [Fact]
    public void A_drop_down_lists_its_options_while_open_and_shows_the_one_chosen()
    {
        var (caption, list) = (Square(new Label()), SceneObject.Widget("List").With(new ColumnLayout()).Pinned(Anchor.Bottom, pivot: Anchor.Top));
        var item = new Template<Button>("Item", () => Square(new Button(), 80).SceneObject.WithChildren(Square(new Label())).Get<Button>());
        var dropdown = Square(new Dropdown(caption, list.Transform, item)).SceneObject.WithChildren(caption.SceneObject, list)
            .Get<Dropdown>();
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;
        Show(dropdown.SceneObject);
        dropdown.AddOptions(["Soft", "Hard", "None"]);
        // Setting the value from code is reported as well, hence the 2 ahead of the tapped 1.
        dropdown.Value = 2;

        Engine.Tap(dropdown);
        var items = list.FindAllInChildren<Button>();
        Assert.Equal(["Soft", "Hard", "None"], items.Select(option => option.SceneObject.Name));
        Engine.Tap(items[1]);

        Assert.Equal([2, 1], heard);
        Assert.Equal("Hard", caption.Text);
        Assert.False(dropdown.IsOpen);
    }
}
