/*
 * Plays effects through SoundsView and the theme through its single source, and ties the two
 * stored switches to mixer channels. SetMasterVolume should precede ApplySettings, whose callbacks
 * turn a switch into a channel level: the master level for on, MinVolume for off.
 */
using Moxtel.Tools;

namespace Moxtel.Sounds;

/// <inheritdoc cref="ISounds"/>
public sealed class Sounds : ISounds
{
    public const float MinVolume = MixerChannel.SilentDecibels;
    public const string MusicChannel = "music";
    public const string SoundChannel = "sound";

    private StoredPreference<bool> musicEnabled = null!;
    private StoredPreference<bool> soundsEnabled = null!;
    private bool soundsTempValue;
    private bool musicTempValue;
    /// <summary>
    /// In decibels, as the mixer takes them, not the 0 to 1 that SetMasterVolume receives.
    /// </summary>
    private float soundsVolume;
    private float musicVolume;

    public bool SoundsEnabled
    {
        get => soundsEnabled.Value;
        set => soundsEnabled.Value = value;
    }

    public bool MusicEnabled
    {
        get => musicEnabled.Value;
        set => musicEnabled.Value = value;
    }

    [Inject] private SoundsView SoundsView { get; set; } = null!;

    private SoundSource Source => SoundsView.Source;
    private Mixer Mixer => SoundsView.Mixer;

    public void PlayTheme(SoundClip? clip, float volume = 1)
    {
        (Source.Clip, Source.Volume) = (clip, volume);
        // The music switch isn't asked here; it acts through the level of the music channel.
        Source.Play();
    }

    public void PlaySound(SoundClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1)
    {
        if (clip != null && SoundsEnabled)
            SoundsView.Play(clip, volume, delay, pitch, duration);
    }

    /// <summary>
    /// A linear step from 0 to 1 into decibels: 1 gives 0, 0.5 gives half of MinVolume and 0 gives
    /// MinVolume itself.
    /// </summary>
    public void SetMasterVolume(float musicVolume, float soundsVolume) =>
        (this.musicVolume, this.soundsVolume) = ((1 - musicVolume) * MinVolume, (1 - soundsVolume) * MinVolume);

    public void Mute()
    {
        (soundsTempValue, SoundsEnabled) = (SoundsEnabled, false);
        (musicTempValue, MusicEnabled) = (MusicEnabled, false);
    }

    public void Unmute() => (SoundsEnabled, MusicEnabled) = (soundsTempValue, musicTempValue);

    public void ApplySettings(bool music, bool sound)
    {
        // The callback reads the volume field each time it runs, so a level set later is used at
        // the next write of the switch.
        musicEnabled = new StoredPreference<bool>("music", on => Mixer[MusicChannel] = on ? musicVolume : MinVolume, music);
        soundsEnabled = new StoredPreference<bool>("sound", on => Mixer[SoundChannel] = on ? soundsVolume : MinVolume, sound);
    }
}
