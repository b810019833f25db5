/*
 * Drives the pointer through press, move and release and checks the events that the input provider
 * raises. The constructor stores the gesture limits before it starts the services that need them,
 * and its handlers write notes to heard, so the tests can compare the order of events as well as
 * their content. The last test computes angles from a Drag directly.
 */
using Moxtel.Input;
using Moxtel.Input.Drags;

namespace Moxtel.Framework.Tests;

public sealed class GestureTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly IInputProvider input;
    private readonly List<string> heard = [];

    public GestureTests()
    {
        engine.Platform.Content.Add(
            "Settings/Input/CustomInputSettings.json",
            """{ "DragThreshold": 20, "SwipeThreshold": 100, "MaxSwipeTime": 0.5, "SwipeAngle": 50 }""");
        input = engine.StartServices(container => container.Install(new InputInstaller())).Get<IInputProvider>();
        input.OnPointerDown += _ => heard.Add("down");
        input.OnPointerUp += _ => heard.Add("up");
        input.OnDragStart += _ => heard.Add("start");
        input.OnDrag += drag => heard.Add($"drag {drag.Delta.X} of {drag.OverallDelta.X}");
        input.OnDragEnd += _ => heard.Add("end");
        input.OnSwipe += swipe => heard.Add($"swipe {swipe}");
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_drag_begins_at_the_threshold_and_measures_from_there()
    {
        engine.Press(new Vector2(100, 0));
        // 119 is 19 from the press and starts nothing; 120 reaches the threshold of 20. At 300
        // OverallDelta is 300 - 120 = 180, from where the drag began, while Delta is 300 - 100 =
        // 200, from the press.
        foreach (var x in new[] { 119, 120, 300 })
            engine.Move(new Vector2(x, 0));
        engine.Release(Pointer.Position);

        Assert.Equal(["down", "start", "drag 200 of 180", "swipe Right", "end", "up"], heard);
    }

    [Theory]
    [InlineData(-200, 200, 0, "swipe UpLeft")]
    [InlineData(0, -200, 0, "swipe Down")]
    [InlineData(0, -200, 1, null)]
    [InlineData(0, -90, 0, null)]
    public void Only_a_quick_long_drag_is_a_swipe(float x, float y, float seconds, string? swipe)
    {
        engine.Press(new Vector2(470, 500));
        // Moves 30, past the drag threshold, so the swipe is measured from (500, 500). The last
        // two rows then fail by taking 1 second against 0.5 and by covering 90 against 100.
        engine.Move(new Vector2(500, 500));
        engine.Run(seconds);
        engine.Move(new Vector2(500 + x, 500 + y));
        engine.Release(Pointer.Position);

        Assert.Equal(swipe, heard.Find(note => note.StartsWith("swipe")));
    }

    [Fact]
    public void Disabling_ends_the_drag_and_silences_everything()
    {
        engine.Press(new Vector2(100, 0));
        engine.Move(new Vector2(150, 0));

        input.Disable();
        engine.Release(Pointer.Position);
        engine.Tap(Vector2.One);

        // Only one end and one up appear, although a release and a whole tap follow Disable.
        Assert.Equal(["down", "start", "end", "up"], heard);
    }

    [Fact]
    public void Rotation_is_positive_counter_clockwise()
    {
        // Overall the pointer turns from 0 to 90 degrees, which is +90; since the previous
        // position it turns from 180 back to 90, which is -90.
        var drag = new Drag(currentPosition: new(0, 1), previousPosition: new(-1, 0), startPosition: new(1, 0));

        Assert.Equal(90, drag.GetOverallRotation(Vector2.Zero), 1e-3f);
        Assert.Equal(-90, drag.GetDeltaRotation(Vector2.Zero), 1e-3f);
    }
}
