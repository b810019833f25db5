namespace Moxtel.Engine;

/// <summary>Shakes one <see cref="RigCamera"/> by a profile. It runs in game time, so a pause holds the picture still.</summary>
public sealed class NoiseStage(NoiseProfile? profile = null, float amplitudeGain = 0, float frequencyGain = 0)
{
    private const int ChannelsPerWave = 6;

    // Summed frame by frame, so that a changing frequency gain alters the pace without a jump.
    private double phase;

    public NoiseProfile? Profile { get; set; } = profile;

    public float AmplitudeGain { get; set; } = amplitudeGain;

    public float FrequencyGain { get; set; } = frequencyGain;

    internal void Advance() => phase += Clock.DeltaTime * FrequencyGain;

    internal CameraShot Shake(CameraShot shot)
    {
        if (Profile is null || AmplitudeGain == 0)
            return shot;

        Vector3 shift = default, tilt = default;
        for (var i = 0; i < Profile.Waves.Count; i++)
        {
            var wave = Profile.Waves[i];
            shift += wave.Shift * ThreeChannels(phase * wave.Frequency, i * ChannelsPerWave);
            tilt += wave.Tilt * ThreeChannels(phase * wave.Frequency, i * ChannelsPerWave + 3);
        }
        return shot with
        {
            Position = shot.Position + shot.Rotation.Rotate(shift * AmplitudeGain),
            Rotation = shot.Rotation * Quaternion.FromEuler(tilt * AmplitudeGain),
        };
    }

    private static Vector3 ThreeChannels(double x, int first) =>
        new(GradientNoise.At(x, first), GradientNoise.At(x, first + 1), GradientNoise.At(x, first + 2));
}
