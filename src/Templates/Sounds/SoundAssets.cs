using Moxtel.Sounds;
using static Moxtel.Engine.Synth;

namespace Moxtel.Bastivo.Templates;

/// <summary>The object that plays all sound, and the clips that content names under "Clips/".</summary>
public static class SoundAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(BastivoSoundsSettings));
        assets.AddTemplate("Sounds", Player);
        assets.Add("Clips/Tap", () => Sine(Glide(620, 880), 0.07f).Decay().ToClip("Tap"));
        assets.Add("Clips/Victory", () => Melody("C5 E5 G5 - C5+G5+C6", 0.12f, note => Bell(note, 0.8f)).ToClip("Victory"));
        assets.Add("Clips/Fail", () => Melody("G4 E4 C4 - A3", 0.2f, note => Pluck(note, 0.7f)).ToClip("Fail"));
    }

    private static SoundsView Player()
    {
        var mixer = new Mixer(Moxtel.Sounds.Sounds.MusicChannel, Moxtel.Sounds.Sounds.SoundChannel);
        var theme = new SoundSource(mixer.Channel(Moxtel.Sounds.Sounds.MusicChannel), loops: true);
        var effects = mixer.Channel(Moxtel.Sounds.Sounds.SoundChannel);
        var effect = new Template<SoundObject>("Sound", () => new SceneObject("Sound").With(new SoundSource(effects)).Add(new SoundObject()));
        return new SceneObject("Sounds").With(theme).Add(new SoundsView(effect, mixer, theme));
    }
}
