namespace Moxtel.Harness;

/// <summary>What an ear would tell about some samples.</summary>
public static class Listening
{
    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The largest jump from one sample to the next, silence before and after included: a click shows here.</summary>
    public static float LargestStep(this float[] samples) =>
        samples.Prepend(0).Zip(samples.Append(0), (before, after) => MathF.Abs(after - before)).Max();

    /// <summary>The pitch of a plain tone, from how often it rises through zero.</summary>
    public static float Hertz(this float[] samples)
    {
        var rises = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToList();
        return (rises.Count - 1f) * SoundClip.SampleRate / (rises[^1] - rises[0]);
    }
}
