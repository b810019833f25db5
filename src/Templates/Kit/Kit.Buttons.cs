using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates;

// Buttons, tabs and toggles. To recolour a button, set the colour of the Plate on its object.
public static partial class Kit
{
    private const float ButtonWidth = 620;
    private const float ButtonHeight = 180;
    private const float SmallButtonBelow = 150;
    public const float TabHeight = 260;

    // Far enough past the screen's edge to hide a plate's corners.
    private const float OffScreen = 60;

    public static Button Button(
        string key, Color color, Action? onClick = null, string? icon = null,
        float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Text(key, TextStyles.OnButton(height)), color, onClick, icon == null ? null : Icon(icon), width, height)
            .Named(key);

    /// <summary>A button with a price, which the window writes and whose currency it may change.</summary>
    public static Button PriceButton(
        string currency, out Label price, out Image icon, Color? color = null,
        float width = 400, float height = ButtonHeight) =>
        Button(price = Value("0", TextStyles.OnButton(height)), color ?? Palette.Green, onClick: null,
            icon = Icon(currency), width, height).Named("Price");

    public static Button Button(
        Label label, Color color, Action? onClick = null, Image? icon = null,
        float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(color, width, height, onClick, Caption(label, icon, width, height));

    public static Button IconButton(string icon, Color color, Action? onClick = null, float size = 160) =>
        BlankButton(color, size, size, onClick, Icon(icon, size * 0.62f)).Named(icon);

    /// <summary>A button whose face carries any content.</summary>
    public static Button BlankButton(
        Color color, float width, float height, Action? onClick, params IEnumerable<ISceneNode> content)
    {
        var button = Pressable(new Button(), color, width, height, content).Named("Button");
        button.Clicked += onClick;
        return button.With(new UIButtonSound(button));
    }

    /// <summary>Another colour for a button, which shows while the coat's object is active. Later coats lie on top.</summary>
    public static Plate Coat(this Component button, Color color) => button.Get<ButtonLook>().AddCoat(color);

    /// <summary>The strip along the bottom of the screen, shared evenly among its tabs.</summary>
    public static Plate TabBar(params IEnumerable<ISceneNode> tabs) => Plate(PlateShape.Tile, Palette.Navy, 0, 0).Named("TabBar")
        .Blocking()
        .Stretched(Anchor.BottomLeft, Anchor.BottomRight, new Insets(-OffScreen, -TabHeight, -OffScreen, -OffScreen))
        .With(new RowLayout { SharesEvenly = true, Padding = new Insets(OffScreen, 0, OffScreen, OffScreen) })
        .WithChildren(tabs);

    /// <summary>An icon on the tab bar. The raised, named plate that covers it is switched on while its page shows.</summary>
    public static Button Tab(string icon, string key, out Plate raised)
    {
        raised = Plate(PlateShape.Button, Palette.Blue, 0, 0).Named("Raised").Inactive()
            .Stretched(new Insets(Top: -56, Bottom: -OffScreen))
            .WithChildren(
                Icon(icon, 180).Pinned(Anchor.Top, y: -28),
                Text(key, TextStyles.Normal, width: 260).Pinned(Anchor.Bottom, y: OffScreen + 14));
        var tab = new Button();
        return Make(key, tab).With(new UIButtonSound(tab)).Sized(0, TabHeight).WithChildren(Icon(icon, 150), raised);
    }

    public static Toggle Toggle(bool isOn = false)
    {
        // The sound hangs on a button, so that only the player's taps are heard, and no change made by code.
        var (toggle, click) = (new Toggle(isOn), new Button());
        toggle.InteractableChanged += interactable => click.Interactable = interactable;
        KnobOnTrack(() => toggle.IsOn).With(toggle, click, new UIButtonSound(click));
        return toggle;
    }

    /// <summary>A button that looks like a toggle. It shows as off while <paramref name="offMark"/> is active.</summary>
    public static Button Switch(out SceneObject offMark)
    {
        var (button, mark) = (new Button(), offMark = Box().Named("Off"));
        KnobOnTrack(() => !mark.IsActiveSelf).With(button, new UIButtonSound(button)).WithChildren(mark);
        return button;
    }

    private static SceneObject KnobOnTrack(Func<bool> isOn)
    {
        const float knobSize = 124;
        var track = Plate(PlateShape.Badge, Palette.Grey, 0, 0).Stretched(new Insets(8, 24, 8, 24));
        var tick = Icon("Check", 68).Pinned(Anchor.Center, y: 4);
        var knob = Plate(PlateShape.Knob, Palette.Cream, knobSize, knobSize).Named("Knob").WithChildren(tick);
        return Box(250, 148).Named("Toggle")
            .With(new ToggleLook(isOn, track, knob.RectTransform, tick))
            .WithChildren(track, knob);
    }

    private static T Pressable<T>(T control, Color color, float width, float height, IEnumerable<ISceneNode> content)
        where T : Control
    {
        var shape = Math.Min(width, height) < SmallButtonBelow ? PlateShape.SmallButton : PlateShape.Button;
        var plate = Plate(shape, color, width, height).Blocking();
        var face = Box().Named("Face").Stretched(shape.Face).WithChildren(content);
        plate.With(control, new ButtonLook(control, plate, face.RectTransform)).WithChildren(face);
        return control;
    }

    private static ISceneNode[] Caption(Label label, Image? icon, float width, float height)
    {
        var padding = width * 0.06f;
        if (icon == null)
            return [label.Stretched(new Insets(Left: padding, Right: padding))];

        var size = height * 0.56f;
        return
        [
            icon.Sized(size, size).Pinned(Anchor.Left, x: padding),
            label.Stretched(new Insets(Left: padding + size + 8, Right: padding)),
        ];
    }
}
