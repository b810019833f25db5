/*
 * Checks the three option pages of the debug panel, for numbers, switches and actions. Each test
 * puts its option into the game's list before it opens the tab, because a page that finds no
 * option removes itself. One frame then passes before the rows are read. Changes are made through
 * the slider, the toggle or the buttons and checked on the option itself.
 */
using Moxtel.DebugPanel;

namespace Moxtel.Bastivo.Tests;

public sealed class OptionPageTests
{
    [Fact]
    public void With_no_option_the_option_pages_remove_themselves()
    {
        using var game = GameDriver.Start();

        var panel = game.OpenDebugTab("Options");
        // The pages are looked for only after a frame, which gives their removal time to take
        // effect.
        game.Frame();

        Assert.Null(panel.FindInChildren<FloatOptionsPanel>());
        Assert.Null(panel.FindInChildren<ToggleOptionsPanel>());
        Assert.Null(panel.FindInChildren<InvokableOptionsPanel>());
    }

    [Fact]
    public void A_number_row_shows_its_range_and_value_and_sets_its_option_from_the_slider()
    {
        using var game = GameDriver.Start();
        List<float> heard = [];
        var speed = new FloatOption { Name = "Time Scale", Default = 1, Min = 0, Max = 3, OnValueChanged = heard.Add };
        // Init comes before the option joins the list, so the page meets an option that already
        // has its default value.
        speed.Init();
        game.Get<FloatOptions>().Options.Add(speed);
        var page = game.OpenDebugTab("Options").FindInChildren<FloatOptionsPanel>()!;
        game.Frame();
        // The height of the page's template without rows, used below to show that the page grows
        // by exactly the height of its one row.
        var authored = ResourceFolders.Load<Template<DebugComponent>>("DebugPanel/Number Options").Prototype.RectTransform.Size.Y;

        var row = page.FindInChildren<FloatOptionView>()!;
        Assert.Equal(["Time Scale", "1.00", "0.00", "3.00"], Texts(row));
        // By now the handler has heard the default three times, so a handler must bear repeated
        // calls with an unchanged value.
        Assert.Equal([1, 1, 1], heard);
        Assert.Equal(authored + row.RectTransform.Size.Y, page.RectTransform.Size.Y);
        // Rows go in above the footer, which has to remain the last child.
        Assert.Equal("Footer", page.Transform.Children[^1].SceneObject.Name);

        var slider = row.FindInChildren<Slider>()!;
        var track = slider.RectTransform.ScreenRect;
        // Starting at the centre and moving a full width ends half a width beyond the track, so
        // the value has to stop at the maximum of 3.
        game.Drag(track.Center, track.Center + new Vector2(track.Width, 0));
        Assert.Equal(3, speed.Value);
        // Index 1 is the current value, between the name and the two limits.
        Assert.Equal("3.00", Texts(row)[1]);
        game.Tap(Driver.ButtonOf(page, "Reset"));
        Assert.Equal(1, speed.Value);
    }

    [Fact]
    public void A_switch_row_flips_its_option_and_a_reset_puts_back_the_default()
    {
        using var game = GameDriver.Start();
        var shown = new ToggleOption { Name = "Visible debug FPS" };
        shown.Init();
        game.Get<ToggleOptions>().Options.Add(shown);
        var page = game.OpenDebugTab("Options").FindInChildren<ToggleOptionsPanel>()!;
        game.Frame();

        game.Tap(page.FindInChildren<Toggle>()!);
        Assert.True(shown.Value);
        // The new value is saved at once as text, under "local:" and the option's name.
        Assert.Equal("True", Preferences.GetText("local:Visible debug FPS"));
        game.Tap(Driver.ButtonOf(page, "Reset"));
        Assert.False(shown.Value);
    }

    [Fact]
    public void A_button_row_has_a_button_for_each_action_in_order()
    {
        using var game = GameDriver.Start();
        List<string> invoked = [];
        game.Get<InvokableOptions>().Options.Add(new InvokableOption
        {
            Name = "Ad banner control",
            InvocationsList = [new("Show banner", () => invoked.Add("show")), new("Hide banner", () => invoked.Add("hide"))],
        });
        var page = game.OpenDebugTab("Options").FindInChildren<InvokableOptionsPanel>()!;
        game.Frame();

        var buttons = page.FindAllInChildren<NamedButton>();
        Assert.Equal(["Show banner", "Hide banner"], buttons.Select(button => button.FindInChildren<Label>()!.Text));
        // Tapping the second button must run the second action alone, which shows that each button
        // keeps its own action.
        game.Tap(buttons[1].Get<Button>());

        Assert.Equal(["hide"], invoked);
    }

    /// <summary>
    /// Lists the label texts in the order in which the row's children are found, and the number
    /// test relies on that order.
    /// </summary>
    private static string[] Texts(Component row) => [.. row.FindAllInChildren<Label>().Select(label => label.Text)];
}
