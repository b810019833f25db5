namespace Moxtel.Bastivo.Camera;

public enum CameraShakeType
{
    Light,
    Heavy,
}

/// <summary>A shake at its strongest.</summary>
public sealed class CameraNoise : Asset
{
    public float AmplitudeGain { get; init; }
    public float FrequencyGain { get; init; }
    public required NoiseProfile ShakeNoise { get; init; }
}

/// <summary>One kind of shake.</summary>
public sealed class CameraShake : Asset
{
    public CameraShakeType Type { get; init; }
    public CameraNoise? Noise { get; init; }

    /// <summary>The seconds of its rise and fall together.</summary>
    public float TransitionTime { get; init; } = 0.3f;

    /// <summary>The seconds after the fall during which no other shake starts.</summary>
    public float Duration { get; init; } = 0.5f;
}
