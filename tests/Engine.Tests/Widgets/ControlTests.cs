/*
 * Checks how buttons, toggles and pointer triggers answer presses, including those cut short or
 * blocked. The constructor ties the button's events to the list heard before a test adds its own
 * listeners, so a test reads the course of a press as a list of words in order. The button must be
 * shown before the driver can press it. The last test turns to the driver itself, which refuses
 * taps that a player could not make.
 */
namespace Moxtel.Engine.Tests;

public sealed class ControlTests : WidgetTestBase
{
    private readonly Button button = Square(new Button());
    private readonly List<string> heard = [];

    public ControlTests()
    {
        button.PressedChanged += pressed => heard.Add(pressed ? "down" : "up");
        button.Clicked += () => heard.Add("click");
    }

    [Theory]
    [InlineData(0, 0, "down up click")]
    [InlineData(-90, 90, "down up click")]
    [InlineData(0, 150, "down up")]
    [InlineData(150, 0, "")]
    public void A_click_is_a_press_and_a_release_on_the_same_button(float fromX, float toX, string expected)
    {
        Show(button);

        // The button reaches beyond 90 but not as far as 150. A release outside ends the press
        // without a click, and a release on the button means nothing if the press began elsewhere.
        Engine.Drag(Middle + new Vector2(fromX, 0), Middle + new Vector2(toX, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_press_goes_to_the_nearest_control_and_an_unusable_one_swallows_it()
    {
        // The icon lies outside the button's own square and is no control itself, so a tap on it
        // goes up to its parent, the button.
        var (icon, toggle) = (Square(new HitArea(), 50).At(300, 0, 0), Square(new Toggle(), 50));
        toggle.Changed += isOn => heard.Add($"{isOn}");
        Show(button.WithChildren(icon, toggle));

        Engine.Tap(toggle);
        Engine.Tap(toggle);
        toggle.Interactable = false;
        // The disabled toggle adds nothing, and neither does the button behind it.
        Engine.Tap(toggle);
        Engine.Tap(icon);

        Assert.Equal(["True", "False", "down", "up", "click"], heard);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("blinked")]
    [InlineData("disabled")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    public void A_press_that_is_cut_short_ends_once_and_clicks_nothing(string how)
    {
        var group = Show(button).Add(new CanvasGroup());
        Engine.Press(Middle);

        // Each line changes something just in its own case. For "blinked" this hides the button
        // and the next line shows it again before a frame passes; the press must end even so.
        button.SetActive(how is not ("hidden" or "blinked"));
        button.SetActive(how != "hidden");
        button.Enabled = how != "disabled";
        button.Interactable = how != "not interactable";
        group.Interactable = how != "group not interactable";
        if (how == "destroyed")
            button.SceneObject.Destroy();

        Engine.Frame();
        Assert.Equal(["down", "up"], heard);

        // The press is already over, so the real release must add no second "up".
        Engine.Release(Middle);
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void A_trigger_beside_a_button_hears_a_release_anywhere_but_not_its_own_hiding()
    {
        var trigger = button.SceneObject.Add(new PointerTrigger());
        trigger.Down += () => heard.Add("Down");
        trigger.Up += () => heard.Add("Up");
        Show(button);

        // The release at the display's corner is far from the button, yet the trigger hears it as
        // Up.
        Engine.Drag(Middle, Vector2.Zero);
        Engine.Press(Middle);
        // Hiding ends the button's press with "up" but gives the trigger no Up, so the list ends
        // there.
        button.SetActive(false);

        Assert.Equal(["down", "Down", "up", "Up", "down", "Down", "up"], heard);
    }

    [Fact]
    public void A_failing_listener_costs_neither_the_next_listener_nor_the_next_click()
    {
        button.Clicked += () => throw new InvalidOperationException("Broken");
        button.Clicked += () => heard.Add("later");
        Show(button);

        Engine.Tap(button);
        Engine.Tap(button);

        // The exception is caught for each listener: both taps reach the later one, and each logs
        // an error.
        Assert.Equal(2, heard.Count(entry => entry == "later"));
        Assert.Equal(2, Engine.Log.TakeErrors().Count());
    }

    [Fact]
    public void Actions_hear_a_press_after_the_widget_and_know_it_was_on_one_that_has_since_hidden()
    {
        using var actions = ActionSet.Parse("""
            { "name": "Test", "maps": [{ "name": "Test",
              "actions": [{ "name": "Hold" }], "bindings": [{ "action": "Hold", "path": "<Pointer>/press" }] }] }
            """);
        actions.Get("Hold").Performed += _ => heard.Add(Pointer.IsOverWidget ? "widget" : "world");
        actions.Enable();
        // The button hides itself on the press, before the action is performed. The action must
        // still report the widget that took the press; the second tap finds nothing there and
        // reports the world.
        button.PressedChanged += _ => button.SetActive(false);
        Show(button);

        Engine.Tap(Middle);
        Engine.Tap(Middle);

        Assert.Equal(["down", "up", "widget", "world"], heard);
    }

    [Fact]
    public void The_driver_taps_only_what_a_player_could_and_names_what_is_in_the_way()
    {
        var cover = Square(new HitArea(), 1000, "Cover");
        var group = Show(button, cover).Add(new CanvasGroup());
        Assert.Contains("Canvas/Cover", Assert.Throws<InvalidOperationException>(() => Engine.Tap(button)).Message);

        // The smaller cover leaves part of the button free, which is enough for a tap.
        cover.Sized(50, 50);
        Engine.Tap(button);
        Assert.Contains("click", heard);
        Assert.True(Engine.CanTap(button));

        group.Interactable = false;
        Assert.False(Engine.CanTap(button));

        (group.Interactable, group.Alpha) = (true, 0);
        // The group is interactable again, so the zero alpha alone forbids the tap: a player could
        // not see the button.
        Assert.False(Engine.CanTap(button));
    }
}
