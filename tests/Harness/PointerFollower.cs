using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.Tutorial.Save;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Harness;

/// <summary>
/// A new player who does what the tutorials show and nothing more: they tap where a pointer points, drag when asked to,
/// and otherwise only press play and continue. Optionally they quit and come back at every step, or tap about at random.
/// </summary>
/// <param name="restart">Quits and starts again, once at every step.</param>
/// <param name="beforeTap">Hears of each pointer, with its tutorial, before it is tapped.</param>
public sealed class PointerFollower(
    Driver game, Action? restart = null, int? randomTapSeed = null, Action<TapHintPointer, string>? beforeTap = null)
{
    public static readonly string[] Tutorials =
        ["tutorialCamera", "tutorialFirstTower", "tutorialProduction", "tutorialUpgrades", "tutorialFreeGems", "tutorialCards"];

    // Idle battles need no fine frames.
    private const float IdleFrameSeconds = 0.1f;

    private readonly HashSet<(string, int)> restartedAt = [];
    private readonly Random? random = randomTapSeed is { } seed ? new Random(seed) : null;
    private double playedSeconds;

    public IReadOnlyList<string> Completed => game.Get<TutorialsSaver>().CompletedTutorialsIDs;

    /// <summary>Whether a tower ever stood in a level.</summary>
    public bool SawTower { get; private set; }

    /// <summary>Plays until every tutorial is recorded, and fails if that takes longer than a player would.</summary>
    public void PlayThroughEveryTutorial(double budgetSeconds = 3600)
    {
        while (Completed.Count < Tutorials.Length)
        {
            if (playedSeconds > budgetSeconds)
                throw new TimeoutException($"After {budgetSeconds} s only [{string.Join(", ", Completed)}] are done; {State}.");

            TakeTurn();
        }
    }

    private static MonoTutorial? Running =>
        Scenes.FindAll<MonoTutorial>().Find(tutorial => tutorial.State == TutorialState.Running);

    private static bool OverlayBlocks => Scenes.FindFirst<FadeOverlayWindow>()?.Group.BlocksPointer == true;

    private string State =>
        $"running {Running?.ID ?? "none"} at step {Running?.CurrentNode?.GetNodeIndex()}, "
        + $"level {game.LevelNumber} {game.LevelState}";

    /// <summary>One tap, drag or wait.</summary>
    public void TakeTurn()
    {
        SawTower |= game.LevelState == LevelState.Started && Scenes.FindFirst<Tower>() != null;
        if (restart != null && Running is { CurrentNode: { State: NodeState.Running } node } running
            && restartedAt.Add((running.ID, node.GetNodeIndex())))
        {
            restart();
            return;
        }

        if (random != null && Running != null && (OverlayBlocks || game.LevelState == LevelState.Started) && random.Next(3) == 0)
            game.Tap(Display.Size * new Vector2(random.NextSingle(), random.NextSingle()));

        if (game.IsAdOpen)
            game.WatchAd();
        else if (Scenes.FindAll<TapHintPointer>().Find(pointer => pointer.SceneObject.IsActive) is { } pointer)
            FollowPointer(pointer);
        else if (Scenes.FindFirst<TutorialWindow>() is { IsClosing: false })
            game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(400, 0));
        else if (OverlayBlocks)
            Pass(1f / 60);
        else if (Scenes.FindFirst<ResultWindow>() is { IsOpening: false, IsClosing: false } result)
            TapAndWait(game.PointOn(Driver.ButtonOf(result, "Continue")));
        else if (Scenes.FindFirst<HomeWindow>() is { CanStartLevel: true, IsOpening: false } home)
            Battle(Driver.ButtonOf(home, "Play"));
        else
            Pass(Running == null && game.LevelState == LevelState.Started ? IdleFrameSeconds : 1f / 60);
    }

    // A tutorial may have left home on another page.
    private void Battle(Button play)
    {
        if (game.CanTap(play))
            TapAndWait(game.PointOn(play));
        else if (game.CanTap(game.TabOf("Battle")))
            TapAndWait(game.PointOn(game.TabOf("Battle")));
        else
            Pass(1f / 60);
    }

    private void FollowPointer(TapHintPointer pointer)
    {
        beforeTap?.Invoke(pointer, Running?.ID ?? "");
        if (pointer.IsAlive)
            TapAndWait(pointer.Transform.Position.XY);
    }

    private void TapAndWait(Vector2 point)
    {
        game.Tap(point);
        playedSeconds += 2f / 60;
        Pass(0.1f);
    }

    private void Pass(float seconds)
    {
        game.Frame(seconds);
        playedSeconds += seconds;
    }
}
