namespace Moxtel.Sounds;

/// <summary>The root of the template "Sounds": the mixer, the theme's source, and a child for each effect that plays.</summary>
public sealed class SoundsView(Template<SoundObject> soundTemplate, Mixer mixer, SoundSource audioSource) : Component
{
    public Mixer Mixer => mixer;
    public SoundSource Source => audioSource;

    public void Play(SoundClip clip, float volume, float delay, float pitch, float duration) =>
        soundTemplate.Instantiate(Transform).Play(clip, volume, delay, pitch, duration);
}
