/*
 * Checks a ScrollView under drags, flings, the wheel and positions set from code. The constructor
 * builds the scene anew for each test and then stops game time, so scrolling has to run on real
 * time. The tests read Scrolled, which is 0 at the top and 2000 at the lower end, and often the
 * clicks as well, since a press on the button can turn into either a scroll or a click.
 */
namespace Moxtel.Engine.Tests;

// A view 1000 high on content 3000 high, with a button in the middle of the view, while the game stands still.
public sealed class ScrollViewTests : WidgetTestBase
{
    /// <summary>
    /// Its 200 units begin 400 below the content's top, so its centre is at 500, and a press at
    /// Middle lands on it.
    /// </summary>
    private readonly Button button = Square(new Button()).Pinned(Anchor.Top, y: -400);
    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        view = Square(new ScrollView(SceneObject.Widget("Content").Sized(1000, 3000).WithChildren(button).RectTransform), 1000);
        button.Clicked += () => clicks++;
        Show(view.WithChildren(view.Content));
        Clock.TimeScale = 0;
    }

    private float Scrolled => view.Content.AnchoredPosition.Y;

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_drag_that_starts_on_a_button_scrolls_with_the_finger_and_does_not_click(float scale)
    {
        view.Scaled(scale);
        Engine.Press(Middle);
        Engine.Move(Middle + Up(200));
        Assert.False(button.IsPressed);

        // Holding still for half a second uses up the speed, so the release starts no fling.
        Engine.Run(0.5f);
        Engine.Release(Middle + Up(200));
        Engine.Run(1);

        Assert.Equal(Middle + Up(200), button.RectTransform.ScreenRect.Center);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_wobbling_tap_still_clicks()
    {
        Engine.Drag(Middle, Middle + Up(20));

        Assert.Equal((1, 0), (clicks, Scrolled));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_fling_coasts_to_a_halt_as_far_at_any_frame_rate(int framesPerSecond)
    {
        Engine.FrameSeconds = 1f / framesPerSecond;
        // The finger covers 500 in half a second; coasting may add 350 to 450 at either frame
        // rate.
        Engine.Drag(Middle + Up(-300), Middle + Up(200), seconds: 0.5f);
        Engine.Run(3);
        var halt = Scrolled;
        Engine.Run(1);

        Assert.InRange(halt, 850, 950);
        Assert.Equal(halt, Scrolled);
    }

    [Fact]
    public void A_tap_on_flying_content_stops_it_and_clicks_nothing()
    {
        Engine.Drag(Middle, Middle + Up(200), seconds: 0.1f);
        var caughtAt = Scrolled;

        Engine.Tap(button);
        Engine.Run(1);

        Assert.Equal((0, caughtAt), (clicks, Scrolled));
    }

    /// <summary>
    /// A vertical position of 1 is the top and 0 the lower end. A pull of -900 past the top may
    /// move the content by only 90 to 450.
    /// </summary>
    [Theory]
    [InlineData(1, -900, 0)]
    [InlineData(0, 900, 2000)]
    public void Pulled_past_an_end_it_resists_and_springs_back(float position, float pull, float end)
    {
        view.VerticalPosition = position;
        Engine.Drag(Middle, Middle + Up(pull));
        Assert.InRange((Scrolled - end) / pull, 0.1f, 0.5f);

        Engine.Run(1);

        Assert.Equal(end, Scrolled);
    }

    [Fact]
    public void The_wheel_scrolls_only_over_the_view_and_never_past_an_end()
    {
        // 600 below the middle is outside the view, which ends at 500; the next turn is over the
        // view but goes up from the top.
        Engine.Wheel(Middle + Up(-600), -1);
        Engine.Wheel(Middle, 3);
        Assert.Equal(0, Scrolled);

        Engine.Wheel(Middle, -100);
        Engine.RunUntil(() => Scrolled > 1999, timeoutSeconds: 1);
        Engine.Frames(5);

        Assert.Equal(2000, Scrolled, tolerance: 0.1f);
        Assert.False(Engine.CanTap(button));
    }

    [Fact]
    public void A_lifted_button_cannot_be_scrolled_out_of_reach()
    {
        button.SceneObject.Add(new Canvas(sortingOrder: 150) { OverridesSorting = true });

        Engine.Wheel(Middle, -5);
        Engine.Drag(Middle, Middle + Up(400));

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_position_counts_content_that_was_only_just_added_and_can_be_tweened()
    {
        Clock.TimeScale = 1;
        view.Content.With(new ColumnLayout { FitsContent = true }).WithChildren(Square(new HitArea(), 4800));

        // The button and the new child are 5000 high together, which leaves 4000 to scroll, and
        // 0.75 of that is 3000. No frame has run since, so the setter has to lay out the content
        // first.
        view.VerticalPosition = 0.25f;
        Assert.Equal(3000, Scrolled);

        view.TweenVerticalPosition(0, 0.5f);
        Engine.Run(0.6f);
        Assert.Equal((4000, 0), (Scrolled, view.VerticalPosition));
    }

    [Fact]
    public void A_view_hidden_in_mid_drag_comes_back_at_rest_and_allocates_nothing()
    {
        Engine.Press(Middle);
        Engine.Move(Middle + Up(-400));
        view.SetActive(false);
        Engine.Frame();
        view.SetActive(true);
        // The drag begun before the view was hidden must not go on.
        Engine.Move(Middle + Up(400));

        Assert.Equal(0, Engine.BytesAllocatedBy(frames: 30));
        Assert.Equal(0, Scrolled);
    }

    private static Vector2 Up(float distance) => new(0, distance);
}
