/*
 * Renders synthesised sounds to sample arrays through Hear, then measures pitch, peak, length and
 * the largest step between neighbouring samples. Slices pick out the stretch to be measured, at
 * 48,000 samples a second. Pitch checks mostly avoid the edges of a sound, where fades or a filter
 * settling could disturb the reading.
 */
using static Moxtel.Engine.Synth;

namespace Moxtel.Engine.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523.25f)]
    [InlineData("F#3", 185)]
    [InlineData("Bb5", 932.33f)]
    public void Every_oscillator_is_in_tune(string note, float hertz) => Assert.All(
        [Sine(note, 0.5f), Triangle(note, 0.5f), Saw(note, 0.5f), Square(note, 0.5f)],
        (SynthSound sound) => Assert.Equal(hertz, Hear(sound)[100..^100].Hertz(), 0.5f));

    /// <summary>
    /// A glide moves by equal ratios: half way from 400 to 1600 is 800, where a linear one would
    /// give 1000. The slice is centred on sample 24,000, the middle of the second.
    /// </summary>
    [Fact]
    public void A_glide_is_an_octave_up_half_way_through_two() =>
        Assert.Equal(800, Hear(Sine(Glide(400, 1600), 1))[23_000..25_000].Hertz(), 5f);

    [Fact]
    public void A_melody_keeps_its_beat_and_rests()
    {
        var samples = Hear(Melody("A4 - A5", step: 0.1f, note => Sine(note, 0.1f)));

        // A step of 0.1 seconds is 4800 samples, so the three slices are A4, the rest and A5.
        Assert.Equal(440, samples[..4800].Hertz(), 5f);
        Assert.Equal(0, samples[4800..9600].Peak());
        Assert.Equal(880, samples[9600..].Hertz(), 5f);
        Assert.Throws<FormatException>(() => Melody("A4 H4", step: 0.1f, note => Sine(note, 0.1f)));
    }

    [Fact]
    public void A_filter_keeps_only_its_own_band()
    {
        var chord = Sine(100, 0.5f) + Sine(1000, 0.5f) + Sine(8000, 0.5f);

        Assert.Equal(100, Hear(chord.LowPass(100))[4000..20_000].Hertz(), 5f);
        Assert.Equal(1000, Hear(chord.BandPass(1000, resonance: 8))[4000..20_000].Hertz(), 5f);
        Assert.Equal(8000, Hear(chord.HighPass(8000))[4000..20_000].Hertz(), 5f);
    }

    /// <summary>
    /// The second tone runs from 0.05 to 0.152 seconds, inside the first, and 0.102 seconds of 130
    /// Hz is 13.26 cycles, so it ends in mid-wave.
    /// </summary>
    [Fact]
    public void Tones_that_start_and_end_in_the_middle_of_a_clip_do_not_click() =>
        Assert.InRange(Hear(Sine(110, 0.3f) + Sine(130, 0.102f).LowPass(150).After(0.05f)).LargestStep(), 0, 0.03f);

    [Fact]
    public void However_much_is_mixed_a_clip_has_its_length_and_peak_and_silent_ends()
    {
        // The glide to 40,000 Hz passes half the sample rate, so the filter is also driven beyond
        // what a clip can hold.
        SynthSound[] sounds =
        [
            Sine(Glide(160, 45), 0.3f).Decay() + Noise(0.08f).LowPass(900).Decay() * 9,
            Noise(0.4f).BandPass(Glide(400, 40_000)).Swell(peakAt: 0.6f).Tremolo(20),
            Melody("C5 E5 G5 - C5+G5+C6", step: 0.12f, note => Bell(note, 0.8f) + Pluck(note, 0.3f)).Echo(0.15f),
        ];

        Assert.All(sounds, sound =>
        {
            var samples = Hear(sound);
            Assert.Equal(sound.Length, (float)samples.Length / SoundClip.SampleRate, 1e-4f);
            Assert.Equal(0.7f, samples.Peak(), 1e-4f);
            Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 1e-3f);
        });
    }

    /// <summary>
    /// ToClip brings the loudest sample to 0.7 whatever was mixed, so measured levels are relative
    /// to that peak.
    /// </summary>
    private static float[] Hear(SynthSound sound) => sound.ToClip("Test", peak: 0.7f).Samples.ToArray();
}
