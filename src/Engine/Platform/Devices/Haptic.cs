namespace Moxtel.Engine;

/// <summary>The ready-made kinds of haptic feedback.</summary>
public enum HapticPreset
{
    Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None,
}

/// <summary>One request to vibrate. Intensity and sharpness run from 0 to 1.</summary>
public abstract record Haptic
{
    public sealed record Preset(HapticPreset Kind) : Haptic;

    public sealed record Transient(float Intensity, float Sharpness) : Haptic;

    public sealed record Continuous(float Intensity, float Sharpness, float Seconds, HapticPreset Fallback) : Haptic;

    /// <summary>One pattern, played once, in the form that each kind of device understands.</summary>
    public sealed record Pattern(string? Json, HapticWaveform? Waveform, RumbleWaveform? Rumble, HapticPreset Fallback) : Haptic;
}

/// <summary>A vibration as steps, each of a length in milliseconds and an amplitude.</summary>
public sealed record HapticWaveform(IReadOnlyList<long> Timings, IReadOnlyList<int> Amplitudes);

/// <summary>A gamepad's rumble as steps, with an amplitude for each of its two motors.</summary>
public sealed record RumbleWaveform(IReadOnlyList<long> Timings, IReadOnlyList<int> Low, IReadOnlyList<int> High);
