/*
 * Plays the tutorials through and pictures each step, then shows two hints that stand apart from
 * that run. ShowEveryStep leaves the playing to PointerFollower, which calls back before each tap
 * so that the picture is taken while the pointer is still on its target. The drag step is watched
 * for separately, in the loop between turns. The other two stops use the default assets, without
 * tutorials.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every tutorial step with its pointer on its target, as a new player meets them, and the arrow back.</summary>
internal static class TutorialStops
{
    // Into the hand's press, when it shows most.
    private const float PointerShowsSeconds = 0.75f;

    public static IEnumerable<TourStop> All =>
    [
        new("tutorials", ShowEveryStep) { Assets = () => GameAssets.Create(withTutorials: true) },
        new("tutorial-arrow", ShowArrowPointer),
        new("back-hint", ShowBackHint),
    ];

    private static void ShowEveryStep(Visit visit)
    {
        visit.FinishStartUp();
        var shown = 0;
        var dragShown = false;
        var player = new PointerFollower(visit, beforeTap: (pointer, tutorial) =>
        {
            visit.Run(PointerShowsSeconds);
            // The counter rises before it is formatted, so the first file ends in "01-" and the
            // tutorial's name; "00-drag" sorts before it.
            visit.Photograph($"{++shown:00}-{tutorial}");
        });
        while (player.Completed.Count < PointerFollower.Tutorials.Length)
        {
            // Tested before each turn, as the window may open after any of them. Waiting for
            // IsOpening to be false keeps its opening animation out of the picture, and dragShown
            // limits it to one.
            if (!dragShown && Scenes.FindFirst<TutorialWindow>() is { IsOpening: false })
            {
                visit.Run(PointerShowsSeconds);
                visit.Photograph("00-drag");
                dragShown = true;
            }

            player.TakeTurn();
        }
    }

    // The pointer that the settings do not choose, bobbing over the play button.
    private static void ShowArrowPointer(Visit visit)
    {
        visit.FinishStartUp();
        var play = Visit.ButtonOf(Scenes.FindFirst<HomeWindow>()!, "Play");
        // Half the button's height is added to its position, which lifts the arrow from the play
        // button's position towards its upper edge.
        var arrow = visit.Container.Instantiate(
            ResourceFolders.Load<Template<TapHintPointer>>("Tutorial/ArrowPointer"),
            new Placement(play.RectTransform, play.Transform.Position + new Vector3(0, play.RectTransform.Size.Y / 2, 0)));
        arrow.StartAnimation();
        visit.Run(0.3f);
    }

    private static void ShowBackHint(Visit visit)
    {
        visit.FinishStartUp();
        visit.GoToLevel(2);
        visit.StartLevel();
        visit.EndLevel(won: false);
        // The lost battle leads home by itself; the wait ends when the home window has finished
        // opening and a level can be started.
        visit.RunUntil(() => Scenes.FindFirst<HomeWindow>() is { IsOpening: false, CanStartLevel: true }, timeoutSeconds: 30);
        visit.Run(0.1f);
    }
}
