/*
 * Checks small pieces of the interface, each in its own running game except the safe area, which
 * needs only a static call. Widgets are built from the kit, shown through ShowWidget and judged by
 * the clips played, the sound setting or which objects are active.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;
using Moxtel.Sounds;

namespace Moxtel.Bastivo.Tests;

public sealed class SmallWidgetTests
{
    [Fact]
    public void Every_control_of_the_kit_clicks_once_when_tapped()
    {
        using var game = GameDriver.Start();
        Control[] controls = [Kit.IconButton("Gear", Palette.Blue), Kit.Tab("Shop", "shop", out _).Sized(200, 200), Kit.Toggle()];
        game.ShowWidget(Kit.Row(controls));

        Assert.All(controls, control =>
        {
            game.Platform.Audio.Played.Clear();
            game.Run(0.3f);
            game.Tap(control);
            // Counts only entries equal to this name, so other clips do not matter, but a double
            // click would give two.
            Assert.Single(game.Platform.Audio.ClipNames, "UIInteraction");
        });
    }

    [Fact]
    public void The_sound_switch_flips_once_a_tap_and_shows_its_state_after_a_restart()
    {
        using var game = GameDriver.Start();
        var (button, off) = ShowSwitch();
        // Switching off and on must not hook up the click twice: two flips in one tap would leave
        // the mark hidden.
        button.SetActive(false);
        button.SetActive(true);
        game.Tap(button);
        Assert.True(off.IsRunning);

        game.Restart();
        (button, off) = ShowSwitch();
        Assert.True(off.IsRunning);

        game.Tap(button);
        Assert.Equal((true, false), (game.Get<ISounds>().SoundsEnabled, off.IsRunning));

        (Button, Image) ShowSwitch()
        {
            var (control, marking) = (Kit.IconButton("Sound", Palette.Blue), Kit.Icon("Close"));
            return (game.ShowWidget(control.With(new SoundSettingsButton(control, marking)).WithChildren(marking)), marking);
        }
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Objects_wait_for_a_lost_or_a_won_level(bool? won, bool afterAttempts, bool afterCompletion)
    {
        using var game = GameDriver.Start();
        // The outcome is recorded before the widgets exist, so they must find it out when shown.
        // Null matches neither branch.
        if (won == true)
            game.Get<ILevelProvider>().RecordCurrentCompleting();
        if (won == false)
            game.Signals.Fire<LevelFailed>();

        var (tried, completed, untried) = (Kit.Box(), Kit.Box(), Kit.Box());
        game.ShowWidget(Kit.Row(tried, completed, untried).With(
            new SetActiveAfterAttempts([tried]), new SetActiveAfterLevelCompete([completed]),
            new SetActiveAfterAttempts([untried], inverted: true)));

        Assert.Equal((afterAttempts, afterCompletion, !afterAttempts), (tried.IsActive, completed.IsActive, untried.IsActive));
    }

    /// <summary>
    /// The bottom inset drops from 60 to 40 and the height grows by the same 20, so the top edge
    /// stays at 900.
    /// </summary>
    [Fact]
    public void The_safe_area_gives_up_no_more_than_40_pixels_at_the_bottom() =>
        Assert.Equal(new Rect(10, 40, 500, 860), SafeAreaScaler.CropRect(new Rect(10, 60, 500, 840)));
}
