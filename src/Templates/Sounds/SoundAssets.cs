using Moxtel.Sounds;
using static Moxtel.Engine.Synth;

namespace Moxtel.Bastivo.Templates;

/// <summary>The object that plays all sound, and the clips that content names under "Clips/".</summary>
public static class SoundAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddTemplate("Sounds", Player);
        assets.Add("Clips/Tap", () => Sine(Glide(620, 880), 0.07f).Decay().ToClip("Tap"));
    }

    private static SoundsView Player()
    {
        var mixer = new Mixer(Sounds.Sounds.MusicChannel, Sounds.Sounds.SoundChannel);
        var theme = new SoundSource(mixer.Channel(Sounds.Sounds.MusicChannel), loops: true);
        var effects = mixer.Channel(Sounds.Sounds.SoundChannel);
        var effect = new Template<SoundObject>("Sound", () => new SceneObject("Sound").With(new SoundSource(effects)).Add(new SoundObject()));
        return new SceneObject("Sounds").With(theme).Add(new SoundsView(effect, mixer, theme));
    }
}
