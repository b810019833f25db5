namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Sums the voices block by block. It works one block ahead, so that it can turn the whole mix down smoothly
/// before a peak that would clip.
/// </summary>
public sealed class VoiceMixer
{
    public const int BlockLength = 128;

    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerBlock = BlockLength / (0.5f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float[] due = new float[BlockLength];
    private float[] ahead = new float[BlockLength];
    private float gain = 1;

    /// <summary>Beyond the most voices, the oldest gives way.</summary>
    public IVoice Play(SoundClip clip, VoiceSettings settings)
    {
        var voice = new Voice(clip.Samples, settings, gate);
        lock (gate)
        {
            if (voices.Count(other => !other.IsStopped) >= MostVoices)
                voices.First(other => !other.IsStopped).Stop();
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>The next samples, which hold until the next call.</summary>
    public ReadOnlySpan<float> NextBlock()
    {
        (due, ahead) = (ahead, due);
        Array.Clear(ahead);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(ahead))
                    voices.RemoveAt(i);
            }
        }

        var nextGain = MathF.Min(gain + RecoveryPerBlock, MathF.Min(SafeGain(due), SafeGain(ahead)));
        for (var i = 0; i < BlockLength; i++)
            due[i] *= float.Lerp(gain, nextGain, (float)i / BlockLength);
        gain = nextGain;
        return due;
    }

    private static float SafeGain(float[] block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Ceiling / peak;
    }
}
