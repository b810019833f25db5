/*
 * Checks the joystick's stick values and the view that draws them, using pointer moves that pass
 * through the input module. The constructor stores the gesture settings, binds the joystick and
 * records each OnDrag value in sticks. Drag inserts a step of 20 to the right, so a stick starts
 * 20 to the right of the press. SpawnView builds a view from two widgets and returns their
 * transforms and images, whose alpha tells whether the view is visible.
 */
using Moxtel.Input;
using Moxtel.Input.Joystick;

namespace Moxtel.Framework.Tests;

public sealed class JoystickTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly Container services;
    private readonly Joystick joystick;
    private readonly List<Vector2> sticks = [];

    public JoystickTests()
    {
        // The swipe threshold is far beyond the moves made here, so none of them counts as a
        // swipe.
        engine.Platform.Content.Add(
            "Settings/Input/CustomInputSettings.json",
            """{ "DragThreshold": 20, "SwipeThreshold": 100000, "MaxSwipeTime": 0.5, "SwipeAngle": 50 }""");
        services = engine.StartServices(container =>
        {
            container.Install(new InputInstaller());
            container.Bind<Joystick>().UnderInterfaces().UnderItself();
        });
        joystick = services.Get<Joystick>();
        joystick.OnDrag += sticks.Add;
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(110, 0, 0)]
    [InlineData(200, 1, 0)]
    [InlineData(400, 1, 0)]
    public void The_stick_has_a_dead_zone_and_stays_within_its_circle(float x, float expectedX, float expectedY)
    {
        (joystick.Size, joystick.Threshold) = (100, 15);

        // The stick starts at 80 + 20 = 100, so 110 is 10 away and inside the threshold of 15, 200
        // gives 100 / 100 = 1, and 400 is cut to 1.
        Drag(new Vector2(80, 0), new Vector2(x, 0));

        Assert.Equal(new Vector2(expectedX, expectedY), sticks[^1]);
        Assert.InRange(Vector2.Distance(joystick.Position, joystick.StartPosition), 0, 100.001f);
    }

    [Fact]
    public void A_view_shows_while_held_and_fades_when_let_go()
    {
        var (view, images) = SpawnView(isVisible: true);

        Drag(new Vector2(500, 500), new Vector2(820, 800), release: false);
        engine.Frame();
        Assert.All(images, image => Assert.Equal(1, image.Color.A));
        Assert.Equal(new Vector3(520, 500, 0), view.Origin.Position);
        // The pointer is about 424 from the start, but the stick is cut to the size of 300. The 75
        // is the span's height, so the scale is 16.
        Assert.Equal(4 * 300 / 75f, view.Span.LocalScale.X, 0.001f);
        Assert.Equal(Quaternion.FromEuler(0, 0, 45), view.Origin.LocalRotation);

        engine.Release(Pointer.Position);
        engine.Run(0.1f);
        // Pressed 0.1 seconds after the release, so a fade left running from it would have hidden
        // the images by the end of the next 0.3.
        Drag(new Vector2(900, 900), new Vector2(1000, 900), release: false);
        engine.Run(0.3f);
        Assert.All(images, image => Assert.Equal(1, image.Color.A));

        engine.Release(Pointer.Position);
        engine.Run(0.3f);
        Assert.All(images, image => Assert.Equal(0, image.Color.A));
    }

    [Fact]
    public void A_hidden_view_never_shows()
    {
        var (_, images) = SpawnView(isVisible: false);

        Drag(new Vector2(500, 500), new Vector2(500, 800));
        engine.Run(0.3f);

        Assert.All(images, image => Assert.Equal(0, image.Color.A));
    }

    private void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        engine.Press(from);
        // Reaches the DragThreshold of 20 exactly, which begins the drag here and not at the
        // press.
        engine.Move(from + new Vector2(20, 0));
        engine.Move(to);
        if (release)
            engine.Release(to);
    }

    private ((RectTransform Origin, RectTransform Span) View, Image[] Images) SpawnView(bool isVisible)
    {
        var (origin, span) = (SceneObject.Widget("Origin").Sized(60, 60), SceneObject.Widget("Span").Sized(60, 75));
        Image[] images = [new(), new()];
        origin.With(images[0]);
        span.With(images[1]);
        var view = new JoystickView(origin.RectTransform, span.RectTransform, images, size: 300, threshold: 10, isVisible);
        services.Spawn(SceneObject.Widget("Joystick").With(new Canvas(), view).WithChildren(origin, span));
        engine.Frame();
        return ((origin.RectTransform, span.RectTransform), images);
    }
}
