namespace Moxtel.Engine;

/// <summary>
/// The recipe of a sound: <c>+</c> mixes two, <c>*</c> sets one's share. Every part starts and ends in silence, so nothing
/// clicks, and nothing is computed until the finished clip is played.
/// </summary>
public sealed class SynthSound
{
    private const float EdgeSeconds = 0.002f;

    private readonly Func<float[]> render;

    private SynthSound(float length, Func<float[]> render) => (Length, this.render) = (length, render);

    public float Length { get; }

    public static SynthSound operator +(SynthSound first, SynthSound second) => Mixed([(first, 0), (second, 0)]);

    public static SynthSound operator *(SynthSound sound, float gain) => sound.Shaped(_ => gain);

    public SynthSound After(float seconds) => Mixed([(this, seconds)]);

    /// <summary>Dies away like something struck. The steeper, the sooner.</summary>
    public SynthSound Decay(float steepness = 4) =>
        Shaped(time => MathF.Exp(-steepness * time / Length) * (1 - time / Length));

    /// <summary>Rises and falls over so many seconds, and holds in between.</summary>
    public SynthSound Envelope(float attack, float release) =>
        Shaped(time => Ramp(time, attack) * Ramp(Length - time, release));

    /// <summary>Rises until a share of its length, and falls for the rest.</summary>
    public SynthSound Swell(float peakAt = 0.5f) => Envelope(Length * peakAt, Length * (1 - peakAt));

    public SynthSound Tremolo(float hertz, float depth = 0.5f) =>
        Shaped(time => 1 - depth * (1 - MathF.Cos(MathF.Tau * hertz * time)) / 2);

    public SynthSound LowPass(Frequency cutoff, float resonance = 0.7f) => Filtered(FilterBand.Low, cutoff, resonance);

    public SynthSound HighPass(Frequency cutoff, float resonance = 0.7f) => Filtered(FilterBand.High, cutoff, resonance);

    public SynthSound BandPass(Frequency centre, float resonance = 2) => Filtered(FilterBand.Middle, centre, resonance);

    /// <summary>Adds repeats, each a share as loud as the one before. The sound grows longer by them.</summary>
    public SynthSound Echo(float seconds, float share = 0.3f, int repeats = 2) => new(Length + seconds * repeats, () =>
    {
        var dry = render();
        var samples = new float[SamplesIn(Length + seconds * repeats)];
        for (var repeat = 0; repeat <= repeats; repeat++)
            Add(dry, samples, seconds * repeat, MathF.Pow(share, repeat));
        return samples;
    });

    /// <summary>The finished clip, whose loudest sample is <paramref name="peak"/>, however much was mixed.</summary>
    public SoundClip ToClip(string name, float peak = 0.7f) => new(name, Length, Processed(samples =>
    {
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        for (var i = 0; i < samples.Length; i++)
            samples[i] = samples[i] / loudest * Maths.Clamp01(peak);
    }).render);

    internal static SynthSound Generated(float seconds, Action<float[]> fill) =>
        new SynthSound(seconds, () => new float[SamplesIn(seconds)]).Processed(fill).WithSoftEdges();

    internal static SynthSound Mixed((SynthSound Sound, float Start)[] parts)
    {
        var length = parts.Max(part => part.Start + part.Sound.Length);
        return new SynthSound(length, () =>
        {
            var samples = new float[SamplesIn(length)];
            foreach (var (sound, start) in parts)
                Add(sound.render(), samples, start, gain: 1);
            return samples;
        });
    }

    private static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    private static float Ramp(float time, float duration)
    {
        var share = time >= duration ? 1 : time / duration;
        return share * share * (3 - 2 * share);
    }

    private static void Add(float[] part, float[] mix, float start, float gain)
    {
        var offset = SamplesIn(start);
        for (var i = 0; i < part.Length && offset + i < mix.Length; i++)
            mix[offset + i] += part[i] * gain;
    }

    private SynthSound WithSoftEdges() => Processed(samples =>
    {
        var edge = Math.Min(SamplesIn(EdgeSeconds), samples.Length / 2);
        for (var i = 0; i < edge; i++)
        {
            samples[i] *= Ramp(i, edge);
            samples[^(i + 1)] *= Ramp(i, edge);
        }
    });

    // A filter rings on after its input has ended, so the edges need softening again.
    private SynthSound Filtered(FilterBand band, Frequency cutoff, float resonance) =>
        Processed(samples => SynthFilter.Apply(samples, band, cutoff, resonance)).WithSoftEdges();

    private SynthSound Shaped(Func<float, float> gainAtTime) => Processed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAtTime((float)i / SoundClip.SampleRate);
    });

    private SynthSound Processed(Action<float[]> change) => new(Length, () =>
    {
        var samples = render();
        change(samples);
        return samples;
    });
}
