namespace Moxtel.Sounds;

/// <summary>One playing effect, which removes itself when its clip or its time is over.</summary>
public sealed class SoundObject : Component
{
    private SoundSource? source;
    private float time;

    public void Play(SoundClip clip, float volume, float delay, float pitch, float duration)
    {
        source = this.Get<SoundSource>();
        time = duration < 0 || duration > clip.Length ? clip.Length : duration;
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play(delay);
    }

    protected override void OnFrame()
    {
        if (source is { IsPlaying: true } && time > 0)
            time -= Clock.DeltaTime;
        else
            SceneObject.Destroy();
    }
}
