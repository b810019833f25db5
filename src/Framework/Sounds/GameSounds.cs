/*
 * Gives the game one entry point for effects, themes and haptics, and forwards each call to
 * ISounds or IVibrations, where the player's switches are kept. Initialize must run before
 * anything is played, because it brings those switches into being.
 */
namespace Moxtel.Sounds;

/// <summary>Plays authored sounds and haptics. A game derives its player from it, and binds that as a start-up service.</summary>
public abstract class GameSounds : IStartupService
{
    [Inject] protected ISounds Sounds { get; private set; } = null!;
    [Inject] protected IVibrations Vibrations { get; private set; } = null!;
    [Inject] protected SoundsSettings SoundSettings { get; private set; } = null!;

    /// <summary>An override calls this first.</summary>
    public virtual void Initialize()
    {
        // The levels go in before the switches are restored, since the switches' callbacks read
        // them to set the mixer.
        Sounds.SetMasterVolume(SoundSettings.MasterMusicVolume, SoundSettings.MasterSoundsVolume);
        Sounds.ApplySettings(SoundSettings.MusicEnabled, SoundSettings.SoundsEnabled);
        Vibrations.ApplySettings(SoundSettings.VibrationsEnabled);
    }

    /// <summary>
    /// Pitch is drawn anew on each read, so it is read once per play.
    /// </summary>
    public void Play(Audio audio) => Sounds.PlaySound(audio.Clip, audio.Volume, audio.Pitch);

    public void Play(SoundClip clip) => Sounds.PlaySound(clip);

    public void Play(Music music) => Sounds.PlayTheme(music.Clip, music.Volume);

    public void Tap(Audio? overrideSound = null)
    {
        Play(overrideSound ?? SoundSettings.Tap);
        Haptic(SoundSettings.TapVibro);
    }

    public void Haptic(HapticPreset preset) => Vibrations.Impact(preset);

    public void Haptic(Vibration vibration) => Vibrations.Impact(vibration.Intensity, vibration.Sharpness);

    /// <summary>
    /// The overload is picked by the declared type: a ContinuousVibration held in a variable of
    /// type Vibration would play as a short impact and lose its Duration.
    /// </summary>
    public void Haptic(ContinuousVibration vibration) =>
        Vibrations.Impact(vibration.Intensity, vibration.Sharpness, vibration.Duration);

    public void Haptic(AdvancedVibration vibration) => Vibrations.Impact(vibration);
}
