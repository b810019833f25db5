/*
 * Filters a sample buffer in place, carrying two state values from each sample to the next, so
 * samples must be processed in order. The cutoff is worked out afresh for each sample, which lets
 * it glide.
 */
namespace Moxtel.Engine;

internal enum FilterBand
{
    Low,
    Middle,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff glides.</summary>
internal static class SynthFilter
{
    // The formula breaks down at half the sample rate.
    private const float HighestCutoff = SoundClip.SampleRate * 0.45f;

    public static void Apply(float[] samples, FilterBand band, Frequency cutoff, float resonance)
    {
        var damping = 1 / resonance;
        float middleState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = MathF.Min(cutoff.At((float)i / samples.Length), HighestCutoff);
            var gain = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
            // Middle and low depend on this very value, so the division solves the three equations
            // together, without a sample of delay.
            var high = (samples[i] - (damping + gain) * middleState - lowState) / (1 + gain * (gain + damping));
            var middle = gain * high + middleState;
            var low = gain * middle + lowState;
            middleState = gain * high + middle;
            lowState = gain * middle + low;
            // The middle band peaks at 1 / damping, so the factor brings its peak back to 1.
            samples[i] = band switch { FilterBand.Low => low, FilterBand.Middle => middle * damping, _ => high };
        }
    }
}
