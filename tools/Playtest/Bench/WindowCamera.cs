using System.Diagnostics;
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// The process in which <see cref="Bench"/> measures the frames in which the view moves: the heaviest battle in the real
/// window, from a given frame on, while the player drags the view and taps build points, each of which pans it. A
/// process apart from <see cref="WindowBattle"/> leaves the gestures out of the battle's own figures, and with the same
/// seed it comes to the same moment of the same battle.
/// </summary>
internal static class WindowCamera
{
    /// <summary>The frames shown before the gestures begin, so that what the battle draws is ready.</summary>
    public const int WarmUpFrames = 60;

    // Each a drag and a build point opened and closed, of about 100 frames in all. So many rounds fit in a stretch of the
    // battle, whose busiest ends with the battle's last frame at the latest.
    private const int Rounds = 4;
    private const float DragSeconds = 0.5f;
    private const float DragPixels = 200;

    // The screen is searched for bare ground in so many rows and columns.
    private const int GroundGrid = 12;

    public static Verb Verb { get; } = new(
        "window-camera", "--at FRAME", "plays the heaviest battle in the real window, drags the view and taps build "
            + "points from that frame of it on, and prints what the frames that moved the view took", Run);

    private static bool Run(Options options)
    {
        var at = options.FindCount("--at") ?? throw new UsageException("--at is missing.");
        using var game = new WindowedGame(GameAssets.Create(), GameAssets.FirstScene, WindowBattle.Size);
        game.FinishStartUp();
        game.EnterHeaviestLevel();
        game.Frames(Math.Max(0, at - WarmUpFrames));
        game.Shown(frames => frames < Math.Min(at, WarmUpFrames));

        var view = new ViewWatch(game);
        game.ShowsEveryFrame = true;
        for (var round = 0; round < Rounds; round++)
        {
            var from = BareGround(game);
            var to = from + new Vector2(0, round % 2 == 0 ? DragPixels : -DragPixels);
            Expect(() => game.Drag(from, to, DragSeconds), "dragging the view");
            Expect(() => game.OpenMenu(FarOrNearPoint(game, round)), "opening a build point");
            game.CloseMenu();
        }

        game.ShowsEveryFrame = false;
        game.Log.ThrowIfErrors();
        Console.WriteLine(view.Cost.ToLine());
        return true;
    }

    private static Vector3 Followed => Scenes.FindFirst<CameraTarget>()!.Transform.Position;

    /// <summary>Does a gesture, which is a mistake if it left the point that the cameras follow where it was.</summary>
    private static void Expect(Action gesture, string what)
    {
        var before = Followed;
        gesture();
        if (Followed == before)
            throw new InvalidOperationException($"The view did not move by {what}.");
    }

    /// <summary>The point nearest the middle of the screen at which a press meets neither a widget nor a build point.</summary>
    private static Vector2 BareGround(WindowedGame game)
    {
        var (area, layers) = (Display.Area, game.Get<TowersSettings>().TowerSelectionLayer);
        return Enumerable.Range(0, GroundGrid * GroundGrid)
            .Select(cell => area.Min + area.Size * new Vector2(cell % GroundGrid + 0.5f, cell / GroundGrid + 0.5f) / GroundGrid)
            .Where(point => Canvases.HitTest(point) == null
                && Colliders.CastRay(SceneCamera.Main!.RayThrough(point), float.MaxValue, layers) == null)
            .MinBy(point => Vector2.Distance(point, area.Center));
    }

    /// <summary>By turns the farthest and the nearest build point that a tap reaches, so that each pan goes a long way.</summary>
    private static int FarOrNearPoint(WindowedGame game, int round)
    {
        var reached = game.BuildPoints.Index().Where(point => game.CanTap(point.Item)).Select(point => point.Index);
        return round % 2 == 0 ? reached.First() : reached.Last();
    }

    /// <summary>Times each frame that the driver runs, and keeps those in which the camera moved.</summary>
    private sealed class ViewWatch
    {
        private readonly List<double> moving = [];
        private long last = Stopwatch.GetTimestamp();
        private (Vector3, Quaternion) pose = Pose;

        public ViewWatch(WindowedGame game) => game.FrameRun += _ => OnFrame();

        public MovingViewCost Cost => new(moving.Count, moving.Average(), moving.Max());

        private static (Vector3, Quaternion) Pose =>
            SceneCamera.Main?.Transform is { } camera ? (camera.Position, camera.Rotation) : default;

        private void OnFrame()
        {
            var (now, then) = (Stopwatch.GetTimestamp(), Pose);
            if (then != pose)
                moving.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);

            (last, pose) = (now, then);
        }
    }
}
