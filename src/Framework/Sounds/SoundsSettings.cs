namespace Moxtel.Sounds;

/// <summary>A sound effect. Its pitch varies from play to play, so that repeats do not grate.</summary>
public sealed record Audio(SoundClip? Clip = null, float MinPitch = 1, float MaxPitch = 1, float Volume = 1)
{
    public float Pitch => Rng.Between(MinPitch, MaxPitch);
}

public sealed record Music(SoundClip? Clip = null, float Volume = 0);

/// <summary>How the player's three switches stand at the first start.</summary>
public sealed record SoundsAvailabilitySettings(
    bool MusicEnabled = false, bool SoundEnabled = false, bool VibrationEnabled = false);

/// <summary>The levels and defaults of all sound. A game derives its catalogue from it.</summary>
public class SoundsSettings : Asset
{
    public SoundsAvailabilitySettings IosDefaultSettings { get; init; } = new();
    public SoundsAvailabilitySettings AndroidDefaultSettings { get; init; } = new();
    public float MasterMusicVolume { get; init; } = 1;
    public float MasterSoundsVolume { get; init; } = 1;
    public Music Music { get; init; } = new();
    public Audio Tap { get; init; } = new();
    public HapticPreset TapVibro { get; init; }

    public SoundsAvailabilitySettings CurrentPlatformDefaultSettings => AndroidDefaultSettings;
    public bool MusicEnabled => CurrentPlatformDefaultSettings.MusicEnabled;
    public bool SoundsEnabled => CurrentPlatformDefaultSettings.SoundEnabled;
    public bool VibrationsEnabled => CurrentPlatformDefaultSettings.VibrationEnabled;
}
