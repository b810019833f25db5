using System.Diagnostics;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// The process in which <see cref="Bench"/> measures the home screen and the heaviest battle in the real window, so
/// that the memory is the window's.
/// </summary>
internal static class WindowBattle
{
    public const double FrameBudgetMilliseconds = 25;

    /// <summary>So many frames in a row make the stretch that the busiest part of a battle is judged by.</summary>
    public const int StretchFrames = 500;

    // The home screen is seen before every battle, and so its drawing is ready when the battle begins.
    private const int HomeFrames = 60;
    private const int IdleHomeFrames = 300;
    private const string AppearanceSettings = "Settings/Bastivo/LevelAppearanceSettings";

    public static Verb Verb { get; } = new(
        "window-battle", "", "shows the idle home screen and plays the heaviest battle in the real window, uncapped, and "
            + "prints what their frames took", Run);

    public static (int Width, int Height) Size => (540, 960);

    /// <summary>Shows frames for as long as asked, and says what each took, from the end of the one before to its own.</summary>
    /// <param name="goesOn">Asked before each frame with the number shown so far.</param>
    public static List<double> Shown(this WindowedGame game, Func<int, bool> goesOn, Action? afterEach = null)
    {
        List<double> frames = [];
        for (var last = Stopwatch.GetTimestamp(); goesOn(frames.Count);)
        {
            game.Show();
            var now = Stopwatch.GetTimestamp();
            frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            afterEach?.Invoke();
        }

        return frames;
    }

    private static bool Run(Options options)
    {
        using var game = new WindowedGame(GameAssets.Create(), GameAssets.FirstScene, Size);
        game.FinishStartUp();
        var home = IdleHome(game);

        var level = game.EnterHeaviestLevel();
        var pauses = new CollectionPauses();
        var frames = game.Shown(_ => game.LevelState == LevelState.Started, pauses.Frame);

        game.Log.ThrowIfErrors();
        using var process = Process.GetCurrentProcess();
        var withinBudget = (double)frames.Count(milliseconds => milliseconds <= FrameBudgetMilliseconds) / frames.Count;
        var (busiest, from) = Busiest(frames);
        Console.WriteLine(new WindowCost(
            level, frames.Count, 1000 / frames.Average(), withinBudget, frames.Max(), busiest, from,
            pauses.LongestMilliseconds, pauses.Longest, home, process.PeakWorkingSet64 / 1e6).ToLine());
        return true;
    }

    /// <summary>The mean frame at home once the level's island has jumped into place, and nothing but clouds moves.</summary>
    private static double IdleHome(WindowedGame game)
    {
        game.RunUntil(() => Workloads.HomeIsReady);
        game.Run(ResourceFolders.Load<LevelAppearanceSettings>(AppearanceSettings).DurationRange.Y);
        game.Shown(frames => frames < HomeFrames);
        return game.Shown(frames => frames < IdleHomeFrames).Average();
    }

    /// <summary>
    /// The mean of the slowest <see cref="StretchFrames"/> frames in a row, found by a window that slides over the whole
    /// battle one frame at a time, and the frame at which they begin.
    /// </summary>
    private static (double Milliseconds, int From) Busiest(List<double> frames)
    {
        var length = Math.Min(StretchFrames, frames.Count);
        var sum = frames.Take(length).Sum();
        var (most, from) = (sum, 0);
        for (var end = length; end < frames.Count; end++)
        {
            sum += frames[end] - frames[end - length];
            if (sum > most)
                (most, from) = (sum, end - length + 1);
        }

        return (most / length, from);
    }
}
