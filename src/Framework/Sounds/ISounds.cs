namespace Moxtel.Sounds;

/// <summary>
/// Plays effects and a theme, and keeps the player's two switches. Those exist from <see cref="ApplySettings"/> on.
/// </summary>
public interface ISounds
{
    bool SoundsEnabled { get; set; }
    bool MusicEnabled { get; set; }

    void PlayTheme(SoundClip? clip, float volume = 1);

    /// <param name="duration">Seconds after which it is cut off; negative for the whole clip.</param>
    void PlaySound(SoundClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1);

    /// <summary>Levels from 0 to 1. They take effect when a switch is next written.</summary>
    void SetMasterVolume(float musicVolume, float soundsVolume);

    /// <summary>Switches both off, remembering how they stood for <see cref="Unmute"/>.</summary>
    void Mute();

    void Unmute();

    /// <summary>Restores the switches. The arguments count only at the first start.</summary>
    void ApplySettings(bool music, bool sound);
}
