/*
 * Builds the three option pages, which differ only in their panel type and row template. Page
 * makes the footer and the page's plate, lets the given function create the panel from them, and
 * connects the reset button to that panel. The rows are not made here: each panel receives a
 * template whose builder returns one row's view with its controls already attached.
 */
using Moxtel.DebugPanel;

namespace Moxtel.Bastivo.Templates.Debug;

/// <summary>The pages of the debug options, one row for each option of a kind, and a footer that resets them.</summary>
internal static class OptionPages
{
    private const float RowWidth = DebugKit.PageWidth - 2 * DebugKit.Padding;
    /// <summary>
    /// The knob is 100 wide and starts 10 from the left of a track of 230, so a travel of 110 ends
    /// it at 220, again 10 from the edge.
    /// </summary>
    private const float KnobTravel = 110;

    /// <summary>
    /// One trigger serves both directions, and From decides which state it leads to. In each,
    /// parts[0] is the knob that SwitchRow gives the animator: going on, its offset runs from 0 to
    /// 110, and going off, from 110 back to 0. The graph is shared by the switches, while each has
    /// its own animator.
    /// </summary>
    private static readonly PoseGraph Switch = new(
        new PoseState("Off", 0.15f, (parts, progress) => parts[0].Offset.X = KnobTravel * (1 - progress))
        {
            Trigger = ToggleOptionView.ToggleAnimation,
            From = "On",
        },
        new PoseState("On", 0.15f, (parts, progress) => parts[0].Offset.X = KnobTravel * progress)
        {
            Trigger = ToggleOptionView.ToggleAnimation,
            From = "Off",
        });

    public static Plate Numbers() => Page((footer, rect) =>
        new FloatOptionsPanel(footer, rect, new Template<FloatOptionView>("Number", NumberRow)));

    public static Plate Switches() => Page((footer, rect) =>
        new ToggleOptionsPanel(footer, rect, new Template<ToggleOptionView>("Switch", SwitchRow)));

    public static Plate Buttons() => Page((footer, rect) =>
        new InvokableOptionsPanel(footer, rect, new Template<InvokableOptionView>("Buttons", ButtonsRow)));

    private static Plate Page<T>(Func<Transform, RectTransform, DebugOptionsPanel<T>> make) where T : IDebugOption
    {
        // The button's 120 and 40 of space above it, as the button is pinned to the footer's
        // bottom.
        const float footerHeight = DebugKit.RowHeight + 40;
        var page = DebugKit.Page(footerHeight);
        var reset = DebugKit.Button("Reset", Palette.Blue, width: 300).Pinned(Anchor.Bottom);
        var footer = Kit.Box(RowWidth, footerHeight).Named("Footer").WithChildren(reset);
        // The panel can be made only once footer and page exist, and the reset button can be
        // connected only once there is a panel.
        var panel = make(footer.Transform, page.RectTransform);
        reset.Clicked += panel.Reset;
        return page.WithChildren(footer).With(panel);
    }

    private static FloatOptionView NumberRow()
    {
        var (name, value) = (DebugKit.Text("", 900), DebugKit.Text("", 300, DebugKit.Words.Right));
        var (min, max) = (DebugKit.Text("", 170), DebugKit.Text("", 170, DebugKit.Words.Right));
        // What the two limits of 170 and the two gaps leave of the row: 1340 less 340 is 1000,
        // less twice Kit.Gap.
        var slider = DebugKit.Slider(RowWidth - 2 * 170 - 2 * Kit.Gap);
        return Kit.Box(RowWidth, 220).Named("Number").WithChildren(
                name.Pinned(Anchor.TopLeft), value.Pinned(Anchor.TopRight),
                Kit.Row(min, slider, max).Pinned(Anchor.Bottom, y: 20))
            .Add(new FloatOptionView(name, slider, value, min, max));
    }

    private static ToggleOptionView SwitchRow()
    {
        var name = DebugKit.Text("", RowWidth - 300);
        var knob = Kit.Plate(PlateShape.Knob, Palette.Cream, 100, 100).Named("Knob").Pinned(Anchor.Left, x: 10);
        var track = Kit.Plate(PlateShape.Badge, Palette.Navy, 230, 120).Named("Switch").Blocking().WithChildren(knob);
        // Unscaled time lets the knob move even while the game's time is slowed or stopped.
        var (toggle, animator) = (new Toggle(), new Animator(Switch, knob.Transform) { UsesUnscaledTime = true });
        track.With(toggle, animator);
        return Kit.Box(RowWidth, 150).Named("Switch").WithChildren(name.Pinned(Anchor.Left), track.Pinned(Anchor.Right))
            .Add(new ToggleOptionView(name, toggle, animator));
    }

    private static InvokableOptionView ButtonsRow()
    {
        var name = DebugKit.Text("", RowWidth);
        // Starts empty with no width. The pivot at its left keeps that edge in place when the row
        // widens.
        var buttons = Kit.Row().Named("Buttons").Sized(0, DebugKit.RowHeight).Pinned(Anchor.BottomLeft, pivot: Anchor.BottomLeft);
        return Kit.Box(RowWidth, 270).Named("Buttons").WithChildren(name.Pinned(Anchor.TopLeft), buttons)
            .Add(new InvokableOptionView(name, buttons.Transform, new Template<NamedButton>("Button", NamedButton)));
    }

    private static NamedButton NamedButton()
    {
        // The label goes both into the button and to the component, which can thus set the words
        // of the button on screen.
        var name = Kit.Value("", TextStyles.OnButton(DebugKit.RowHeight));
        var button = Kit.Button(name, Palette.Violet, width: 400, height: DebugKit.RowHeight);
        return button.SceneObject.Add(new NamedButton(name, button));
    }
}
