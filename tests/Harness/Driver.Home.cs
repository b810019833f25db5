using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.UI;

namespace Moxtel.Harness;

// The way from home into a level and back, by taps and in any language.
public partial class Driver
{
    /// <summary>Taps the play button as soon as it would answer, and runs until home has gone.</summary>
    public void StartLevel()
    {
        RunUntil(() => Scenes.FindFirst<HomeWindow>() is { CanStartLevel: true, IsOpening: false });
        var home = Scenes.FindFirst<HomeWindow>()!;
        Tap(ButtonOf(home, "Play"));
        RunUntil(() => LevelState == LevelState.Started && !home.IsAlive, timeoutSeconds: 2);
    }

    /// <summary>A window's button by the name of its object, shown or hidden.</summary>
    public static Button ButtonOf(ISceneNode window, string name) =>
        window.FindAllInChildren<Button>(includeInactive: true).Single(button => button.SceneObject.Name == name);
}
