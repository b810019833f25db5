/*
 * Checks how pointer events become action events, from a JSON document with three actions to the
 * listeners. The constructor subscribes a recorder to the actions and enables them, and the tests
 * then compare the recorded lines, whose order matters as much as their content. Pointer input
 * comes either through the engine driver's gestures or through Click, which only queues raw events
 * until a frame is run.
 */
namespace Moxtel.Engine.Tests.Input;

public sealed class PointerActionTests : IDisposable
{
    private const string Document = """
        { "name": "Actions",
          "maps": [{ "name": "Play",
            "actions": [
              { "name": "Move", "type": "Value", "initialStateCheck": true },
              { "name": "Tap", "type": "Button", "interactions": "Tap" },
              { "name": "Hold", "type": "Button" }],
            "bindings": [
              { "action": "Move", "path": "<Pointer>/position", "groups": "Touch;Desk" },
              { "action": "Tap", "path": "<Touchscreen>/Press", "groups": "Touch" },
              { "action": "Tap", "path": "<Mouse>/leftButton", "groups": "Desk" },
              { "action": "Hold", "path": "<Pointer>/press", "interactions": "Press", "groups": "Touch;Desk" }] }],
          "controlSchemes": [{ "name": "Touch", "bindingGroup": "Touch", "devices": [{ "devicePath": "<Touchscreen>" }] }] }
        """;

    /// <summary>
    /// A new engine is made before the actions are parsed and enabled, as field initialisers run in
    /// order and before the constructor's body.
    /// </summary>
    private readonly EngineDriver engine = new();
    private readonly ActionSet actions = ActionSet.Parse(Document);
    private readonly List<string> heard = [];

    public PointerActionTests()
    {
        actions.Get("Move").Performed += notice => heard.Add($"move {notice.Position.X}");
        // The position is read from the pointer at the time of the call, not from the notice, so
        // the test also shows that the pointer stands at the event being handled and not at the
        // newest one.
        actions.Get("Tap").Performed += _ => heard.Add($"tap {Pointer.Position.X}");
        actions.Get("Hold").Performed += _ => heard.Add($"down {Pointer.Position.X}");
        actions.Get("Hold").Cancelled += _ => heard.Add($"up {Pointer.Position.X}");
        actions.Enable();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Two_clicks_within_one_frame_both_count_each_at_its_own_position()
    {
        Click(10);
        Click(20);
        Assert.Empty(heard);

        engine.Frame();

        Assert.Equal(["move 10", "down 10", "tap 10", "up 10", "move 20", "down 20", "tap 20", "up 20"], heard);
    }

    [Fact]
    public void A_long_drag_is_a_hold_and_no_tap_even_while_time_is_stopped()
    {
        Clock.TimeScale = 0;

        engine.Drag(At(0), At(300), seconds: 1);

        // The moves in between are left out here, as their number depends on the frames. The one
        // halfway, at 150, is checked below.
        Assert.Equal(["down 0", "up 300"], heard.Where(line => !line.StartsWith("move")));
        Assert.Contains("move 150", heard);
    }

    [Fact]
    public void Disabling_ends_the_press_and_enabling_reports_only_where_the_pointer_is()
    {
        engine.Press(At(10));
        actions.Disable();
        Assert.Equal(["move 10", "down 10", "up 10"], heard);
        heard.Clear();

        // The release at 20 and the press at 30 fall into the disabled time. After enabling, the
        // pointer is already down, yet no "down" is made up for it and its release gives no "up";
        // Move alone reports, through its initialStateCheck.
        engine.Release(At(20));
        engine.Press(At(30));
        Assert.Empty(heard);

        actions.Enable();
        engine.Release(At(30));
        Assert.Equal(["move 30"], heard);
    }

    [Fact]
    public void Nothing_is_heard_after_a_listener_disables_the_actions()
    {
        // Listeners run in order of subscription: the constructor's notes "down 10", this one
        // disables, which cancels the press and gives "up 10", and the next must be skipped
        // although the same event is still being raised.
        actions.Get("Hold").Performed += _ => actions.Disable();
        actions.Get("Hold").Performed += _ => heard.Add("too late");

        engine.Tap(At(10));

        Assert.Equal(["move 10", "down 10", "up 10"], heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_costs_no_event()
    {
        actions.Get("Tap").Performed += _ => throw new InvalidOperationException("broken listener");

        engine.Tap(At(10));

        // The constructor's own Tap listener ran before the broken one; the closing "up 10" shows
        // that later events still come through.
        Assert.Single(engine.Log.TakeErrors());
        Assert.Equal("up 10", heard[^1]);
    }

    [Fact]
    public void A_filter_silences_the_bindings_of_other_schemes()
    {
        // The first scheme's group is "Touch", so the mouse binding of Tap, in "Desk", falls
        // silent. Move and Hold are bound in both groups and still report, which is why only the
        // "tap" lines are compared.
        actions.Filter = new BindingFilter(Group: actions.Schemes[0].BindingGroup);

        Click(10, PointerDevice.Mouse);
        Click(20, PointerDevice.Touchscreen);
        engine.Frame();

        Assert.Equal(["tap 20"], heard.Where(line => line.StartsWith("tap")));
    }

    /// <summary>
    /// Each row spoils one kind of name: a control in a path, an interaction, and the action a
    /// binding refers to. The message must quote the bad name.
    /// </summary>
    [Theory]
    [InlineData("<Mouse>/leftButton", "<Mouse>/tail")]
    [InlineData("\"interactions\": \"Press\"", "\"interactions\": \"tail\"")]
    [InlineData("\"action\": \"Hold\"", "\"action\": \"tail\"")]
    public void An_unknown_name_in_the_document_is_reported(string good, string bad) =>
        Assert.Contains("tail", Assert.Throws<FormatException>(() => ActionSet.Parse(Document.Replace(good, bad))).Message);

    private static Vector2 At(float x) => new(x, 100);

    private static void Click(float x, PointerDevice device = PointerDevice.Mouse)
    {
        Pointer.Send(new PointerEvent(PointerEventKind.Press, At(x), device));
        Pointer.Send(new PointerEvent(PointerEventKind.Release, At(x), device));
    }
}
