/*
 * Tests the widgets that Kit builds, on an engine without the game. Show puts a widget on a canvas
 * and runs a frame, and the tests then press, tap or change it. They judge by where things lie on
 * the screen and which colours are drawn, more than by the widgets' own properties. Movements need
 * frames to finish, so the tests run some before they look at the resting place.
 */
namespace Moxtel.Bastivo.Templates.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// A new engine for each test, as xUnit creates the class anew for each; Dispose ends it.
    /// </summary>
    private readonly EngineDriver engine = new(platform: new WindowlessPlatform { Content = MemoryContent.OverShipped() });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_button_sinks_under_the_finger_and_rises_again_while_the_game_is_paused()
    {
        var clicks = 0;
        var button = Show(Kit.Button("ok", Palette.Green, () => clicks++, icon: "Check"));
        var label = button.FindInChildren<Label>()!;
        // Measured on the label, which must move along with the button, and before the press, to
        // have a place to return to.
        var atRest = MiddleOf(label);
        Clock.TimeScale = 0;

        engine.Press(atRest);
        engine.Frame();
        // Y grows upwards, so a sunken label has the smaller Y.
        Assert.True(MiddleOf(label).Y < atRest.Y - 5);

        engine.Release(atRest);
        engine.Frames(20);
        Assert.Equal(atRest.Y, MiddleOf(label).Y, tolerance: 0.01);
        // The press and release together make a single click, even with the clock at a standstill.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_is_grey_only_while_it_takes_no_clicks_and_keeps_a_colour_given_meanwhile()
    {
        var button = Show(Kit.Button("ok", Palette.Green));

        button.Interactable = false;
        // Given while the button is grey: the new colour must stay hidden now and show once clicks
        // are taken again.
        button.Get<Plate>().Color = Palette.Gold;
        Assert.Contains(Palette.Grey, ColoursOnScreen());
        Assert.DoesNotContain(Palette.Gold, ColoursOnScreen());

        button.Interactable = true;
        Assert.Contains(Palette.Gold, ColoursOnScreen());
        Assert.DoesNotContain(Palette.Grey, ColoursOnScreen());
    }

    [Fact]
    public void A_toggle_opens_with_its_knob_in_place_and_slides_it_across_on_a_tap()
    {
        var toggle = Show(Kit.Toggle(isOn: true));
        // Single also fails if the toggle has no knob or several.
        var knob = toggle.FindAllInChildren<Plate>().Single(plate => plate.Shape == PlateShape.Knob);
        Assert.True(MiddleOf(knob).X > MiddleOf(toggle).X);

        engine.Tap(MiddleOf(toggle));
        // Time for the knob to slide across; right after the tap it may still be on its way.
        engine.Frames(20);

        Assert.False(toggle.IsOn);
        Assert.True(MiddleOf(knob).X < MiddleOf(toggle).X);
    }

    [Fact]
    public void A_dialog_holds_its_content_below_the_ribbon_and_shrinks_long_words_to_fit()
    {
        // Long Russian and Spanish words, so that the labels have something to shrink.
        var title = Kit.Banner("УРОВЕНЬ ПРОЙДЕН!");
        var tiles = Kit.Row(Kit.IconTile("Gold"), Kit.IconTile("Gems"));
        var button = Kit.Button("Reclamar el doble", Palette.Violet, icon: "Video");
        var dialog = Show(Kit.Dialog(title, Palette.Gold, tiles, button));

        // Y is a rectangle's lower edge and Max.Y its upper one, so each part must end below the
        // start of the one above it.
        Assert.True(tiles.RectTransform.ScreenRect.Max.Y < title.RectTransform.ScreenRect.Y);
        Assert.True(button.RectTransform.ScreenRect.Max.Y < tiles.RectTransform.ScreenRect.Y);
        Assert.True(dialog.RectTransform.ScreenRect.Y < button.RectTransform.ScreenRect.Y);
        Assert.All(dialog.FindAllInChildren<Label>(), label => Assert.False(label.Overflows, label.Text));
    }

    private static Vector2 MiddleOf(ISceneNode node) => node.RectTransform.ScreenRect.Center;

    /// <summary>
    /// The frame after spawning lets the layout settle; before it, the screen rectangles that the
    /// tests read need not be right.
    /// </summary>
    private T Show<T>(T widget) where T : ISceneNode
    {
        SceneObject.Widget("Screen").With(new Canvas()).WithChildren(widget).Spawn();
        engine.Frame();
        return widget;
    }

    /// <summary>
    /// Reads the colours from the quads of a freshly collected drawing. The frame comes first, so
    /// that a change made just before the call shows in them.
    /// </summary>
    private Color[] ColoursOnScreen()
    {
        engine.Frame();
        var drawing = new FrameDrawing();
        drawing.Collect();
        return [.. drawing.Interface.Quads.ToArray().Select(quad => quad.Color)];
    }
}
