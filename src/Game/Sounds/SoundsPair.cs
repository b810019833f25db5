using Moxtel.Sounds;

namespace Moxtel.Bastivo.Sounds;

/// <summary>A sound outside the catalogue, which keeps its own cooldown.</summary>
public sealed record SoundsPair(SoundId Id, HapticPreset Haptic, Audio Audio, float Cooldown)
{
    private double lastPlayedTime;

    public bool CanPlay() => Cooldown == 0 || Clock.Time >= lastPlayedTime + Cooldown;

    public void RegisterPlay() => lastPlayedTime = Clock.Time;
}
