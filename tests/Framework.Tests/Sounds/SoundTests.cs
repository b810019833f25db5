/*
 * Tests the sound module on an engine that records the clips played and the haptics sent. The
 * constructor stores the settings, with all switches on by default, and Start installs the module;
 * preferences must be set before Start to count as stored. The tests then compare the mixer
 * levels, the living SoundObjects and the recorded output.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Sounds;

namespace Moxtel.Framework.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Beep = Synth.Sine(440, 1).ToClip("Beep");

    private readonly EngineDriver engine;

    public SoundTests()
    {
        var assets = new AssetCatalog();
        SoundAssets.AddTo(assets);
        engine = new EngineDriver(assets);
        engine.Platform.Content.Add("Settings/SoundsSettings.json", """
            { "AndroidDefaultSettings": { "MusicEnabled": true, "SoundEnabled": true, "VibrationEnabled": true },
              "MasterSoundsVolume": 0.75, "Tap": { "Clip": "Clips/Tap" }, "TapVibro": "Success" }
            """);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Stored_switches_win_over_the_defaults_and_drive_the_mixer()
    {
        Preferences.Set("local:music", "False");
        var services = Start();
        var (sounds, mixer) = (services.Get<ISounds>(), services.Get<SoundsView>().Mixer);
        // Music is off through the stored switch and sits at -80. Sound at volume 0.75 lies three
        // quarters of the way from -80 to 0: -80 + 0.75 * 80 = -20.
        Assert.Equal((-80, -20), (mixer["music"], mixer["sound"]));

        sounds.Mute();
        sounds.PlaySound(Beep);
        Assert.Equal((-80, "False"), (mixer["sound"], Preferences.GetText("local:sound")));
        Assert.Empty(engine.Platform.Audio.Played);

        sounds.Unmute();
        // Unmuting brings sound back but leaves music at -80, as it was off before Mute.
        Assert.Equal((-80, -20), (mixer["music"], mixer["sound"]));
    }

    [Fact]
    public void An_effect_goes_when_its_duration_or_its_clip_is_over()
    {
        var sounds = Start().Get<ISounds>();
        sounds.PlaySound(Beep, duration: 0.3f);
        sounds.PlaySound(Beep);

        engine.Run(0.5f);
        // After 0.5 seconds the effect cut to 0.3 is gone and the full one-second beep is still
        // there.
        Assert.Single(Scenes.FindAll<SoundObject>());

        // With game time stopped the beep must still end, at 0.5 + 0.6 = 1.1 seconds, so effects
        // run on unscaled time.
        Clock.TimeScale = 0;
        engine.Run(0.6f);
        Assert.Empty(Scenes.FindAll<SoundObject>());
    }

    [Fact]
    public void A_tap_sounds_and_vibrates_only_while_vibration_is_on()
    {
        var services = Start();
        var button = SceneObject.Widget("Button").Sized(100, 100).With(new TapSoundButton()).Add(new Button());
        services.Spawn(SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(button));
        engine.Frame();

        engine.Tap(button);
        services.Get<IVibrations>().Enabled = false;
        engine.Tap(button);

        // Both taps sound, but only the first vibrates, because vibration was switched off between
        // them.
        Assert.Equal(["Tap", "Tap"], engine.Platform.Audio.ClipNames);
        Assert.Equal([new Haptic.Preset(HapticPreset.Success)], engine.Platform.Device.Haptics);
    }

    private Container Start() => engine.StartServices(container =>
    {
        container.Install(new SoundsInstaller());
        // Bound under GameSounds as well as its interfaces, so that either kind of request finds
        // the player.
        container.Bind<Player>().Under<GameSounds>().UnderInterfaces();
    });

    private sealed class Player : GameSounds;
}
