/*
 * Presses a hold button in a running game and compares the sequence of start, hold and end events
 * it raises. Show attaches the recorders and puts the button on screen, after which a test may add
 * handlers that disturb the press. The test framework creates a new instance for each case, so the
 * game and the event list start fresh.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class HoldButtonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A short press ends before the first repeat, and 0.76 seconds are enough for three. With game
    /// time stopped even a full second brings no repeat, though start and end still arrive.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, "start end")]
    [InlineData(0.76f, 1, "start hold hold hold end")]
    [InlineData(1f, 0, "start end")]
    public void A_hold_repeats_in_game_time_until_the_release(float seconds, float timeScale, string expected)
    {
        var button = Show(Kit.HoldButton("Gold", out _, out _));
        (game.FrameSeconds, Clock.TimeScale) = (1f / 45, timeScale);

        game.Hold(button, seconds);
        game.Run(0.5f);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Contains("UIInteraction", game.Platform.Audio.ClipNames);
    }

    [Fact]
    public void Switching_it_off_ends_the_hold_once_and_leaves_it_deaf()
    {
        var button = Show(Kit.HoldButton("Gold", out _, out _));
        // The button goes dead inside its first repeat: the hold ends there, the release adds no
        // second end, and the next press is ignored.
        button.OnHoldingEvent += () => button.IsInteractable = false;

        game.Hold(button, 0.5f);
        game.Hold(button, 0.5f);

        Assert.Equal(["start", "hold", "end"], events);
    }

    [Fact]
    public void A_button_that_its_own_press_hides_does_not_go_on_buying()
    {
        var button = Show(Kit.HoldButton("Gold", out _, out _));
        button.OnStartHoldEvent += () => button.SetActive(false);

        game.Tap(button);
        // If the hidden button still counted as held, this second would be long enough for
        // repeats.
        game.Run(1);

        Assert.Contains("end", events);
        Assert.DoesNotContain("hold", events);
    }

    [Fact]
    public void Without_holding_a_press_ends_at_once_and_the_picture_comes_back()
    {
        var (trigger, image) = (new PointerTrigger(), Kit.Icon("Star"));
        var button = new HoldButton(trigger, isHoldEnabled: false);
        image.With(trigger, button, new HoldButtonView(button, image, Kit.IconSprite("Star"), Kit.IconSprite("Gold")));
        Show(button);
        Sprite? held = null;
        // Captures the picture during the press, since it has changed back by the time the hold
        // returns.
        button.OnStartHoldEvent += () => held = image.Sprite;

        game.Hold(button, 0.5f);

        // One end comes straight after the start and another with the release, so a listener has
        // to cope with two.
        Assert.Equal(["start", "end", "end"], events);
        Assert.Equal([Kit.IconSprite("Gold"), Kit.IconSprite("Star")], [held, image.Sprite]);
    }

    /// <summary>
    /// The recorders are attached before a test's own handlers and so run first, which means an
    /// event is logged even if a later handler switches the button off.
    /// </summary>
    private HoldButton Show(HoldButton button)
    {
        button.OnStartHoldEvent += () => events.Add("start");
        button.OnHoldingEvent += () => events.Add("hold");
        button.OnEndHoldEvent += () => events.Add("end");
        return game.ShowWidget(button);
    }
}
