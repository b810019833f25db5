namespace Moxtel.Engine;

/// <summary>
/// Plays one clip at a time, in real time whatever the time scale, and takes as long with no device as with one.
/// Disabling or destroying it stops the sound.
/// </summary>
public sealed class SoundSource(MixerChannel? channel = null, bool loops = false) : Component
{
    private SoundClip? playing;
    private IVoice? voice;
    private VoiceSettings sent;
    private float delayLeft;
    private float secondsOfClipPlayed;
    private long startFrame;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed: 2 is an octave up and half as long. Below 0 the clip runs backwards.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; } = loops;

    /// <summary>From <see cref="Play"/> on, its delay included, until the clip ends or is stopped.</summary>
    public bool IsPlaying => playing != null;

    private VoiceSettings Settings => new(Volume * (channel?.Gain ?? 1), Pitch, Loops);

    /// <summary>Starts the clip from its beginning after so many seconds. A source that is not running stays silent.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        playing = Clip;
        delayLeft = delay;
        secondsOfClipPlayed = 0;
        startFrame = Clock.FrameCount;
        if (delay <= 0)
            StartVoice(playing);
    }

    public void Stop()
    {
        voice?.Stop();
        Release();
    }

    protected override void OnFrame()
    {
        // The time of the frame in which it was started had passed before it.
        if (playing == null || Clock.FrameCount == startFrame)
            return;

        if (delayLeft > 0)
        {
            delayLeft -= Clock.UnscaledDeltaTime;
            if (delayLeft <= 0)
                StartVoice(playing);
            return;
        }

        if (Settings != sent)
            voice?.Adjust(sent = Settings);

        secondsOfClipPlayed += Clock.UnscaledDeltaTime * MathF.Abs(Pitch);
        if (secondsOfClipPlayed < playing.Length)
            return;

        // The device lags a little behind, so a finished voice is left to ring out.
        if (Loops)
            secondsOfClipPlayed %= playing.Length;
        else
            Release();
    }

    protected override void OnDisabled() => Stop();

    private void StartVoice(SoundClip clip) => voice = Application.Current.Platform.Audio.Play(clip, sent = Settings);

    private void Release() => (playing, voice) = (null, null);
}
