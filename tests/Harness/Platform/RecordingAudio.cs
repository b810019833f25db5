namespace Moxtel.Harness;

/// <summary>An output that remembers what it was asked to play, and never has a clip's samples made.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<RecordedVoice> Played { get; } = [];

    /// <summary>The names of the clips played, in order.</summary>
    public IEnumerable<string> ClipNames => Played.Select(voice => voice.Clip.Name);

    public IVoice Play(SoundClip clip, VoiceSettings settings)
    {
        Played.Add(new RecordedVoice(clip, settings));
        return Played[^1];
    }
}

/// <summary>One playing of a clip, as it was last adjusted.</summary>
public sealed class RecordedVoice(SoundClip clip, VoiceSettings initial) : IVoice
{
    public SoundClip Clip => clip;

    public VoiceSettings Settings { get; private set; } = initial;

    /// <summary>Whether it was cut off before its end.</summary>
    public bool WasStopped { get; private set; }

    public void Adjust(VoiceSettings settings) => Settings = settings;

    public void Stop() => WasStopped = true;
}
