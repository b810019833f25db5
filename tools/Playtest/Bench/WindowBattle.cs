using System.Diagnostics;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The process in which <see cref="Bench"/> measures the real window, so that the memory is the window's.</summary>
internal static class WindowBattle
{
    public const double FrameBudgetMilliseconds = 25;

    // The home screen is seen before every battle, and so its drawing is ready when the battle begins.
    private const int HomeFrames = 60;

    public static Verb Verb { get; } = new(
        "window-battle", "", "plays the heaviest battle in the real window, uncapped, and prints what its frames took", Run);

    public static (int Width, int Height) Size => (540, 960);

    private static bool Run(Options options)
    {
        using var game = new WindowedGame(GameAssets.Create(), GameAssets.FirstScene, Size);
        game.FinishStartUp();
        for (var frame = 0; frame < HomeFrames; frame++)
            game.Show();

        var level = game.EnterHeaviestLevel();
        List<double> frames = [];
        for (var last = Stopwatch.GetTimestamp(); game.LevelState == LevelState.Started;)
        {
            game.Show();
            var now = Stopwatch.GetTimestamp();
            frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }

        game.Log.ThrowIfErrors();
        using var process = Process.GetCurrentProcess();
        var withinBudget = (double)frames.Count(milliseconds => milliseconds <= FrameBudgetMilliseconds) / frames.Count;
        Console.WriteLine(new WindowCost(
            level, frames.Count, 1000 / frames.Average(), withinBudget, frames.Max(), process.PeakWorkingSet64 / 1e6).ToLine());
        return true;
    }
}
