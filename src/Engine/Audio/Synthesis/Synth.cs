namespace Moxtel.Engine;

/// <summary>The raw sounds that clips are made from. Shape and mix them as <see cref="SynthSound"/>s.</summary>
/// <example><code>
/// var thud = Sine(Glide(160, 45), 0.3f).Decay() + Noise(0.08f).LowPass(900).Decay() * 0.6f;
/// var whoosh = Noise(0.4f).BandPass(Glide(400, 2400)).Swell(peakAt: 0.6f);
/// var fanfare = Melody("C5 E5 G5 - C5+G5+C6", step: 0.12f, note => Bell(note, 0.8f)).Echo(0.15f);
/// var clip = thud.ToClip("Thud");
/// </code></example>
public static class Synth
{
    public static Frequency Glide(Frequency from, Frequency to) => new(from.From, to.To);

    public static SynthSound Sine(Frequency frequency, float seconds) =>
        Oscillator(frequency, seconds, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static SynthSound Triangle(Frequency frequency, float seconds) =>
        Oscillator(frequency, seconds, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static SynthSound Saw(Frequency frequency, float seconds) => Oscillator(frequency, seconds, SawAt);

    public static SynthSound Square(Frequency frequency, float seconds) =>
        Oscillator(frequency, seconds, (phase, step) => SawAt((phase + 0.5f) % 1, step) - SawAt(phase, step));

    /// <summary>White noise, the same in every run.</summary>
    public static SynthSound Noise(float seconds, int seed = 1) => SynthSound.Generated(seconds, samples =>
    {
        var random = new Random(seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
    });

    /// <summary>A string: bright at first, then quickly duller.</summary>
    public static SynthSound Pluck(Frequency note, float seconds) =>
        Saw(note, seconds).LowPass(Glide(note * 8, note * 0.7f)).Decay();

    /// <summary>A small chime, whose overtones die before its note does.</summary>
    public static SynthSound Bell(Frequency note, float seconds) =>
        Sine(note, seconds).Decay()
        + Sine(note * 2, seconds * 0.6f).Decay() * 0.3f
        + Sine(note * 4.2f, seconds * 0.25f).Decay() * 0.12f;

    /// <summary>Notes that start a step of seconds apart. "-" is a rest, and "C5+E5" a chord.</summary>
    public static SynthSound Melody(string notes, float step, Func<Frequency, SynthSound> instrument) => SynthSound.Mixed(
    [
        .. notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany((chord, beat) =>
            chord == "-" ? [] : chord.Split('+').Select(note => (instrument(note), beat * step))),
    ]);

    private static SynthSound Oscillator(Frequency frequency, float seconds, Func<float, float, float> shape) =>
        SynthSound.Generated(seconds, samples =>
        {
            var phase = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                var step = frequency.At((float)i / samples.Length) / SoundClip.SampleRate;
                samples[i] = shape(phase, step);
                phase = (phase + step) % 1;
            }
        });

    // The jump is rounded off over a sample on either side; a sharp one would add out-of-tune overtones.
    private static float SawAt(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
