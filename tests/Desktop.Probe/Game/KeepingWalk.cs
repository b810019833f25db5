using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI.Towers;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// Plays the moments at which the pictures that the renderer keeps from frame to frame could show something that a
/// frame drawn afresh would not, and writes a picture of each, named after what changed and how many frames ago. Every
/// frame is drawn, as a player sees them, and the game's time runs as in play, or stands still as a level holds it for a
/// newcomer. A run that keeps nothing reaches the same moments, to be compared with. For each picture it prints a
/// <see cref="Photo"/>.
/// </summary>
public sealed class KeepingWalk : IDisposable
{
    public const string Argument = "keeping";
    public const string Fresh = "fresh";

    // After a change: its first frames, drawn over what the kept pictures still hold; a little later, when a view that
    // stayed is kept again and what still moves is drawn over it; and once what stopped has joined the kept pictures.
    private static readonly int[] FramesAfterChange = [3, 20, 90];

    // Small, as a window is quick to draw without a graphics card; and the size that it is resized to and back from.
    private static readonly (int Width, int Height) Size = (360, 640), Resized = (300, 600);

    // The island has landed by then, and the widgets have come in.
    private const float LandingSeconds = 3;

    private readonly WindowedGame game;
    private readonly string folder;

    private KeepingWalk(string folder, bool fresh)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        game = new WindowedGame(GameAssets.Create(withTutorials: false), GameAssets.FirstScene, Size, keepsNothing: fresh)
        {
            ShowsEveryFrame = true,
        };
    }

    public static int Run(string folder, bool fresh)
    {
        try
        {
            using var walk = new KeepingWalk(folder, fresh);
            walk.Walk();
            walk.game.Log.ThrowIfErrors();
            return 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return (int)problem.ExitCode;
        }
    }

    public void Dispose() => game.Dispose();

    private void Walk()
    {
        // The clouds drift over the still island and under the still widgets.
        game.FinishStartUp();
        game.Run(LandingSeconds);
        Watch("home", 1, 60);

        game.StartLevel();
        game.Run(LandingSeconds);
        game.SetBricks(1000);
        var point = game.BuildPoints[0];
        After("menu", () => game.Tap(point));
        After("built", () => game.Tap(((TowerBuildView)point.View!).TowerBuildButtons[0]));
        After("upgraded", () => game.UpgradeByTaps(0));
        After("closed", game.CloseMenu);
        After("dragged", () => game.Drag(new(200, 900), new(700, 900)));
        After("resized", () => game.Show(window => window.Resize(Resized.Width, Resized.Height)));
        After("restored", () => game.Show(window => window.Resize(Size.Width, Size.Height)));
        WhileHeld(game.BuildPoints[1]);
        FightToTheFall();
    }

    // The level holds still, as it does while a newcomer is led to build: the bricks stop coming, and so the battle's
    // widgets stand still too and are laid over it from their layer, until a menu opens and again once it has closed.
    private void WhileHeld(TowerBuildPoint point)
    {
        Clock.TimeScale = 0;
        Watch("held", 20);
        After("held-menu", () => game.Tap(point));
        After("held-closed", () => game.Tap(point));
        Clock.TimeScale = 1;
    }

    // The long middle of the battle is not drawn; its end is, so that the kept pictures are in use when the castle falls.
    private void FightToTheFall()
    {
        var castle = Scenes.FindFirst<Castle>()!.Health;
        game.ShowsEveryFrame = false;
        game.RunUntil(() => castle.Current < castle.Max / 2, timeoutSeconds: 300);
        game.ShowsEveryFrame = true;
        if (game.FightToTheEnd())
            throw new InvalidOperationException("The level was won, and a newcomer's island goes home before it sinks.");

        // The camera of the end has stopped by then, and the island begins to sink a little later.
        var parts = Scenes.FindAll<AppearanceAnimationObject>().ConvertAll(part => (part.Transform, part.Transform.Position.Y));
        Watch("fallen", 80);
        game.RunUntil(() => parts.Exists(part => part.Transform.Position.Y < part.Y));

        // Home is back a second later.
        Watch("sinking", 3, 20, 40);
    }

    /// <summary>Makes a change, and photographs the frames that many frames after its last one.</summary>
    private void After(string name, Action change)
    {
        change();
        Watch(name, FramesAfterChange);
    }

    /// <summary>Photographs the frames that many frames from now.</summary>
    private void Watch(string name, params int[] frames)
    {
        var shown = 0;
        foreach (var frame in frames)
        {
            game.Frames(frame - shown - 1);
            Photograph($"{name}-{frame}");
            shown = frame;
        }
    }

    private void Photograph(string name)
    {
        game.Show(window => new Screenshot(window).SavePng(Path.Combine(folder, Photo.FileOf(name))));
        Console.WriteLine(new Photo(name, game.Kept, Photo.MomentNow()).ToLine());
    }
}
