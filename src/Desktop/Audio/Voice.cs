namespace Moxtel.Bastivo.Desktop;

/// <summary>A clip on its way to the device. The game adjusts it while the audio thread reads it, under one lock.</summary>
internal sealed class Voice(ReadOnlyMemory<float> clip, VoiceSettings settings, Lock gate) : IVoice
{
    // A jump in level would click, so the whole range takes 10 ms.
    private const float GainStep = 1 / (0.01f * SoundClip.SampleRate);

    private double position = settings.Pitch < 0 ? clip.Length - 1 : 0;
    private float gain = settings.Gain;

    public bool IsStopped { get; private set; }

    public void Adjust(VoiceSettings changed)
    {
        lock (gate)
            settings = changed;
    }

    public void Stop()
    {
        lock (gate)
            IsStopped = true;
    }

    /// <summary>Adds its next samples to the mix, and tells whether there are more.</summary>
    public bool AddTo(Span<float> mix)
    {
        var samples = clip.Span;
        var wantedGain = IsStopped || settings.Pitch == 0 ? 0 : settings.Gain;
        foreach (ref var mixed in mix)
        {
            if (settings.Loops && (position < 0 || position >= samples.Length))
                position -= Math.Floor(position / samples.Length) * samples.Length;
            if (!(position >= 0 && position < samples.Length))
                return false;

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : settings.Loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, wantedGain, GainStep);
            mixed += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += settings.Pitch;
        }

        return !IsStopped || gain > 0;
    }
}
