namespace Moxtel.Engine;

/// <summary>The machine's loudspeaker. It keeps no time for the game: a <see cref="SoundSource"/> does that itself.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip at once. Gives no voice if there is nothing to play it on.</summary>
    IVoice? Play(SoundClip clip, VoiceSettings settings);
}

/// <summary>One playing of a clip. Unless it loops, it ends by itself.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    void Stop();
}

/// <summary>How a voice sounds: a factor for its samples, and one for its speed, which runs backwards below 0.</summary>
public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loops);
