using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.Tutorial.Save;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Bastivo.Tests.Tutorial;

/// <summary>What the tests of tutorials look at, and the few things they do.</summary>
internal static class TutorialSteps
{
    public static TapHintPointer? Pointer => Scenes.FindAll<TapHintPointer>().Find(pointer => pointer.SceneObject.IsActive);

    public static bool OverlayBlocks => Scenes.FindFirst<FadeOverlayWindow>()!.Group.BlocksPointer;

    public static bool InProgress(this GameDriver game) => game.Get<TutorialConflictsResolver>().TutorialInProgress;

    public static IReadOnlyList<string> Completed(this GameDriver game) => game.Get<TutorialsSaver>().CompletedTutorialsIDs;

    /// <summary>The point on which the first level has its first tower built.</summary>
    public static TowerBuildPoint TutorialPoint(this GameDriver game) =>
        game.BuildPoints.MinBy(point => Vector3.Distance(point.Transform.Position, new Vector3(-0.1f, 0, -0.8f)))!;

    /// <summary>Runs until a pointer shows, and returns it.</summary>
    public static TapHintPointer AwaitPointer(this GameDriver game)
    {
        game.RunUntil(() => Pointer != null, timeoutSeconds: 10);
        return Pointer!;
    }

    /// <summary>Taps where the pointer points, and lets the next one come.</summary>
    public static void TapPointer(this GameDriver game)
    {
        game.Tap(game.AwaitPointer().Transform.Position.XY);
        game.Run(0.1f);
    }

    public static void DragView(this GameDriver game)
    {
        game.RunUntil<TutorialWindow>();
        game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(400, 0));
    }

    /// <summary>As if the player had finished these before: from the next level or home on, they do not wake.</summary>
    public static void Finished(this GameDriver game, params string[] tutorials)
    {
        foreach (var tutorial in tutorials)
            game.Get<TutorialsSaver>().RecordTutorialCompletion(tutorial);

        game.GoToLevel(1);
        game.Run(0.5f);
    }
}
