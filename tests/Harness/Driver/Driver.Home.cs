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

    /// <summary>Waits for the result window, passes its booster by, and runs until home is back.</summary>
    public void Continue()
    {
        var result = AwaitResult();
        Tap(ButtonOf(result, "Continue"));
        RunUntil(() => !result.IsAlive && Scenes.FindFirst<HomeWindow>() != null);
    }

    /// <summary>Starts the level, ends it at once with that loot, and waits for a result that is not skipped.</summary>
    public ResultWindow ReachResult(bool won = true, double gold = 0, double gems = 0)
    {
        StartLevel();
        EndLevel(won, gold, gems);
        return AwaitResult();
    }

    /// <summary>A window's button by the name of its object, shown or hidden.</summary>
    public static Button ButtonOf(ISceneNode window, string name) =>
        window.FindAllInChildren<Button>(includeInactive: true).Single(button => button.SceneObject.Name == name);

    private ResultWindow AwaitResult()
    {
        var result = RunUntil<ResultWindow>();
        RunUntil(() => !result.IsOpening);
        return result;
    }
}
