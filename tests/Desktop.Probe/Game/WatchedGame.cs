using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>The real game, opened from a scene of the probe's own, whose object stays beside the game and looks on.</summary>
internal static class WatchedGame
{
    public const string FirstScene = "WatchedGame";

    /// <param name="watchers">The components of the object that looks on.</param>
    /// <param name="presetPreferences">Stored before the game starts.</param>
    public static AssetCatalog Assets(Func<Component[]> watchers, params (string Key, string Text)[] presetPreferences)
    {
        var assets = GameAssets.Create();
        assets.Add(SceneTemplate.PathOf(FirstScene), new SceneTemplate(() =>
            [new SceneObject(FirstScene).With([new Starter(presetPreferences), .. watchers()])]));
        return assets;
    }

    private sealed class Starter((string Key, string Text)[] presetPreferences) : Component
    {
        protected override void OnStarted()
        {
            foreach (var (key, text) in presetPreferences)
                Preferences.Set(key, text);

            SceneObject.KeepAcrossScenes();
            Scenes.Open(GameAssets.FirstScene);
        }
    }
}
