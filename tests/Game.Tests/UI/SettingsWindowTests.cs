/*
 * Checks the settings window and what it stores: the switches for sound and vibration, an inverted
 * toggle for music, and the choice of language. The tests compare what the widgets show with the
 * services behind them, and restart the game to see that a choice is kept.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Localization;
using Moxtel.Sounds;
using Moxtel.Sounds.Flow;
using Moxtel.Sounds.Views;

namespace Moxtel.Bastivo.Tests;

public sealed class SettingsWindowTests
{
    [Fact]
    public void Sound_and_vibration_stay_off_after_a_restart()
    {
        using var game = GameDriver.Start();
        var switches = OpenSwitches();
        Assert.Equal([true, true], switches.Select(LooksOn));

        game.Tap(switches[0]);
        // Gives the knob time to slide across, since its position is what LooksOn reads.
        game.Run(0.3f);
        Assert.Equal([false, true], switches.Select(LooksOn));
        Assert.Equal((false, true), (game.Get<ISounds>().SoundsEnabled, game.Get<IVibrations>().Enabled));
        game.Tap(switches[1]);
        // The restart follows the tap at once, so the choice must have been stored with the tap
        // itself.
        game.Restart();

        Assert.Equal([false, false], OpenSwitches().Select(LooksOn));
        Assert.Equal((false, false), (game.Get<ISounds>().SoundsEnabled, game.Get<IVibrations>().Enabled));

        // Has to be called again after a restart, because the buttons of the old window are gone.
        Button[] OpenSwitches()
        {
            var window = game.OpenSettings();
            return [Driver.ButtonOf(window, "Sound"), Driver.ButtonOf(window, "Vibration")];
        }

        // A switch has no text to read: it is on when the centre of its knob lies right of the
        // centre of the button.
        bool LooksOn(Button button) => game.PointOn(KnobOf(button)).X > game.PointOn(button).X;

        static Plate KnobOf(Button button) => button.FindAllInChildren<Plate>().Single(plate => plate.Shape == PlateShape.Knob);
    }

    [Fact]
    public void An_inverted_toggle_is_ticked_for_off_and_announces_only_the_players_flips()
    {
        using var game = GameDriver.Start();
        List<SettingsChanged> changes = [];
        game.Signals.Subscribe<SettingsChanged>(changes.Add);
        // Set from code while a listener is subscribed; the final check allows only the change
        // made by the tap.
        game.Get<ISounds>().MusicEnabled = true;
        // Created as ticked, yet it must turn itself off at once, because the music is on and a
        // tick means mute.
        var mute = game.ShowWidget(Kit.Toggle(isOn: true).With(new MusicSettingsToggle()));
        Assert.False(mute.IsOn);

        game.Tap(mute);

        Assert.False(game.Get<ISounds>().MusicEnabled);
        Assert.Equal([new SettingsChanged(SettingsType.Music, false)], changes);
    }

    [Fact]
    public void A_picked_language_shows_at_once_and_after_a_restart()
    {
        using var game = GameDriver.Start();
        game.OpenSettings();

        game.PickLanguage(DeviceLanguage.Russian);

        Assert.Null(Scenes.FindFirst<LocalizationSwitchPanel>());
        Assert.True(game.Sees("Настройки") && game.Sees("Русский") && game.Sees("В БОЙ"));
        game.Restart();
        // Checked on home, without opening the settings, so the stored language must be applied
        // during start-up.
        Assert.True(game.CanTap("В БОЙ"));
    }

    [Fact]
    public void The_list_offers_the_enabled_languages_and_a_tap_beside_it_changes_nothing()
    {
        using var game = GameDriver.Start(Fixtures.Change("Settings/LocalizationSettings", """
            { "Items": [{ "Language": "Russian" }, { "Language": "Spanish", "Disabled": true }, { "Language": "English" }] }
            """));
        game.OpenSettings();
        game.Tap("English");
        game.Frame();
        var panel = game.RunUntil<LocalizationSwitchPanel>();
        // Spanish is left out as disabled; the others keep the order of the settings, each under
        // its name in its own language.
        Assert.Equal(["Русский", "English"], panel.LocalizationItems.Select(item => item.FindInChildren<Label>()!.Text));

        // A point beside the list: the tap closes it, and the button still names the old language.
        game.Tap(new Vector2(100, 100));
        game.Frame();

        Assert.False(panel.IsAlive);
        Assert.True(game.CanTap("English"));
    }
}
