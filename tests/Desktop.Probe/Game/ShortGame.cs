using Moxtel.Bastivo.Templates;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>The real game with figures that make it short, and a <see cref="SightReporter"/> looking on.</summary>
public static class ShortGame
{
    public const string Argument = "game";

    /// <summary>What the first level drops.</summary>
    public const int Gold = 7;

    private const string Scene = "ShortGame";

    /// <summary>Texts that are stored before the game starts, so that the player counts as having answered something.</summary>
    private static readonly (string Key, string Text)[] PresetPreferences = [("local:Lang", "English")];

    internal static HostOptions Options()
    {
        var fixtures = new WindowlessPlatform { Content = MemoryContent.OverShipped() };
        Fixtures.WonByAdAndUpgrade(Gold)(fixtures);

        var assets = GameAssets.Create();
        assets.Add(SceneTemplate.PathOf(Scene),
            new SceneTemplate(() => [new SceneObject(Scene).With(new Starter(), new SightReporter())]));

        // A small window is quicker to draw without a graphics card.
        return new HostOptions(assets, Scene) { Content = fixtures.Content, WindowSize = (360, 640), Seed = 1 };
    }

    private sealed class Starter : Component
    {
        protected override void OnStarted()
        {
            foreach (var (key, text) in PresetPreferences)
                Preferences.Set(key, text);

            SceneObject.KeepAcrossScenes();
            Scenes.Open(GameAssets.FirstScene);
        }
    }
}
