/*
 * Covers how windows, faders and progress bars behave over time, above all when the game is paused
 * or an animation is interrupted. Most tests need only an engine with a few hand-built widgets;
 * the pop-up test runs the whole game because it goes through the window factory and real taps.
 * Each one moves time forward in steps and checks both the final state and the events raised on
 * the way.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Fader;
using Moxtel.UI;
using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.Tests;

public sealed class FaderAndBarTests
{
    [Fact]
    public void A_pop_up_opens_and_closes_by_its_button_or_a_tap_beside_it_while_the_game_is_paused()
    {
        using var game = GameDriver.Start();
        game.Assets.AddWindow(() => Kit.PopUp<Notice>("title", window => [Kit.Button("Fine", Palette.Green, window.Close)]));
        var windows = game.Get<IUIFactory>();
        // With game time at a standstill, the pop-up can open and close only if its animations run
        // on unscaled time.
        Clock.TimeScale = 0;

        foreach (var dismiss in new Action[] { () => game.Tap("Fine"), () => game.Tap(new Vector2(50)) })
        {
            var notice = windows.CreateWindow<Notice>();
            game.Run(0.3f);
            // A tap just inside the plate's corner must not count as one beside it, so the window
            // stays open.
            game.Tap(notice.FindInChildren<Plate>()!.RectTransform.ScreenRect.Min + new Vector2(80));
            Assert.False(notice.IsOpening || notice.IsClosing);

            dismiss();
            game.Run(0.3f);
            Assert.False(notice.IsAlive);
        }
    }

    [Fact]
    public void A_window_closed_while_it_opens_finishes_opening_first()
    {
        using var engine = new EngineDriver();
        var notice = Kit.PopUp(new Notice());
        notice.SceneObject.Spawn();
        List<string> events = [];
        notice.Opened += () => events.Add("opened");
        notice.Closing += () => events.Add("closing");
        notice.Closed += () => events.Add("closed");

        notice.Show();
        engine.Frame();
        // Closing is announced at once, but the window still completes its opening, so Closed
        // comes after Opened.
        notice.Close();
        engine.Run(0.3f);

        Assert.Equal(["closing", "opened", "closed"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_holds_the_bump_of_a_part_but_not_a_plain_fade(bool bumps)
    {
        using var engine = new EngineDriver();
        var (group, part) = (new CanvasGroup(), Kit.Box());
        UIFader fader = bumps ? new UI.Fader.BumpFader(part.Transform) : new AlphaFader(0.2f);
        Kit.Box().With(group, fader).WithChildren(part).Spawn();
        var finished = 0;

        Clock.TimeScale = 0;
        fader.FadeOut(() => finished++);
        engine.Run(0.5f);
        // In the pause the plain fade has already finished, while the bump has not called back.
        Assert.Equal(bumps ? 0 : 1, finished);

        Clock.TimeScale = 1;
        engine.Run(0.5f);
        // The count of 1 shows that the callback is not repeated. The faded group turns
        // transparent but stays active.
        Assert.Equal((1, 0f, true), (finished, group.Alpha, group.IsRunning));
        // Only the part handed to the bump fader shrinks; the group that carries the fader keeps
        // its scale.
        Assert.Equal((1f, bumps), (group.Transform.LocalScale.X, part.Transform.LocalScale.X < 1));
    }

    /// <summary>
    /// The fill runs from 0.01 to 1, so half progress gives 0.01 + 0.99 * 0.5 = 0.505. Progress
    /// outside the range is clamped, and a maximum of zero gives an empty bar without the sliver.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0.01f)]
    [InlineData(1, 0.5f, 0.505f)]
    [InlineData(1, 2, 1)]
    [InlineData(0, 1, 0)]
    public void A_bar_keeps_a_sliver_and_never_overflows(float maximum, float progress, float fill)
    {
        using var engine = new EngineDriver();
        var line = Kit.Picture(null, 100, 10);

        line.SceneObject.Add(new FilledImageProgressBar(line, maximumValue: maximum)).Init(progress);

        Assert.Equal(fill, line.FillAmount, tolerance: 0.0001f);
    }

    [Fact]
    public void A_bar_reports_its_arrival_unless_the_glide_is_cut_short()
    {
        using var engine = new EngineDriver();
        var bar = Kit.AnimatedBar(Palette.Blue);
        bar.SceneObject.Spawn();
        var arrived = false;
        bar.OnTargetValueReached += () => arrived = true;

        bar.UpdateProgressTo(1);
        engine.Run(0.2f);
        // Init jumps to 0.1 in mid-glide and drops the old target, so its arrival is not reported
        // even a second later.
        bar.Init(0.1f);
        engine.Run(1);
        Assert.Equal((false, 0.1f), (arrived, bar.CurrentProgress));

        bar.UpdateProgressTo(0.7f);
        engine.Run(1);
        Assert.Equal((true, 0.7f), (arrived, bar.CurrentProgress));
    }

    /// <summary>
    /// Adds nothing of its own, so the tests see the plain behaviour of Window.
    /// </summary>
    private sealed class Notice : Window;
}
