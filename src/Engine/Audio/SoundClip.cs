namespace Moxtel.Engine;

/// <summary>A mono sound made by code, usually by <see cref="Synth"/>. Its samples are made when they are first needed.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> samples = new(makeSamples);

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>From -1 to 1. Any thread may ask, so a long clip can be made ahead of its first play.</summary>
    public ReadOnlyMemory<float> Samples => samples.Value;

    public override string ToString() => name;
}
