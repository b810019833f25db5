namespace Moxtel.Sounds;

/// <summary>A short impact. Both figures run from 0 to 1.</summary>
public record Vibration(float Intensity, float Sharpness);

public sealed record ContinuousVibration(float Intensity, float Sharpness, float Duration) : Vibration(Intensity, Sharpness);

/// <summary>One pattern, in the form that each kind of device understands.</summary>
public sealed record AdvancedVibration(
    TextFile? AHAPFile = null, HapticWaveform? WaveFormAsset = null, RumbleWaveform? RumbleWaveFormAsset = null);
