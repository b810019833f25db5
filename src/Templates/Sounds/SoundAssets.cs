/*
 * Registers the sound player's template and one clip for each SoundId, plus the separate Tap. The
 * clips are given as functions that call Clips, and their keys are built from the names in the
 * enum, so renaming a SoundId also renames its clip.
 */
using Moxtel.Sounds;

namespace Moxtel.Bastivo.Templates;

/// <summary>The object that plays all sound, and the clips that content names under "Clips/".</summary>
public static class SoundAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(BastivoSoundsSettings));
        assets.AddTemplate("Sounds", Player);
        assets.Add("Clips/Tap", () => Clips.Tap.ToClip("Tap"));
        // Undefined is left out because Clips.Of throws for it.
        foreach (var id in Enum.GetValues<SoundId>().Where(id => id != SoundId.Undefined))
            assets.Add($"Clips/{id}", () => Clips.Of(id).ToClip($"{id}"));
    }

    private static SoundsView Player()
    {
        var mixer = new Mixer(Moxtel.Sounds.Sounds.MusicChannel, Moxtel.Sounds.Sounds.SoundChannel);
        var theme = new SoundSource(mixer.Channel(Moxtel.Sounds.Sounds.MusicChannel), loops: true);
        var effects = mixer.Channel(Moxtel.Sounds.Sounds.SoundChannel);
        // Each effect gets a source of its own on the shared channel, while the theme has a single
        // one that loops.
        var effect = new Template<SoundObject>("Sound", () => new SceneObject("Sound").With(new SoundSource(effects)).Add(new SoundObject()));
        return new SceneObject("Sounds").With(theme).Add(new SoundsView(effect, mixer, theme));
    }
}
