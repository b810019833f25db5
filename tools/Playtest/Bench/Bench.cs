namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// Measures what a frame costs without a window and in the real one, how that grows with the enemies, how soon the game
/// starts, how much memory it takes and whether anything piles up over many levels, and holds each against its budget.
/// </summary>
internal static class Bench
{
    private const int SmallCrowd = 200;
    private const int LargeCrowd = 2000;
    private const int EarlyCensus = 10;
    private const int LevelsPlayed = 100;

    // Two visits home may differ by a little without a leak, by an effect still fading out for instance.
    private const int AllowedGrowth = 10;

    private static readonly TimeSpan WindowPatience = TimeSpan.FromMinutes(30);

    public static Verb Verb { get; } = new(
        "bench", "", "measures frames without a window and in the real one, the start, memory and growth over many levels", Run);

    private static bool Run(Options options)
    {
        // The runtime optimises only code that has already run for a while.
        Workloads.HeaviestLevel();
        Workloads.Crowd(LargeCrowd);

        var (level, battle) = Workloads.HeaviestLevel();
        var (home, small, large) = (Workloads.IdleHome(), Workloads.Crowd(SmallCrowd), Workloads.Crowd(LargeCrowd));
        Console.WriteLine($"idle at home: {home}");
        Console.WriteLine($"level {level}, which has the most enemies: {battle}");
        Console.WriteLine($"{SmallCrowd} enemies, {Workloads.CrowdTowers} towers: {small}");
        Console.WriteLine($"{LargeCrowd} enemies, {Workloads.CrowdTowers} towers: {large}");

        var censuses = Workloads.Levels(LevelsPlayed, EarlyCensus, LevelsPlayed);
        var (early, late) = (censuses[0], censuses[1]);
        Console.WriteLine($"at home after level {EarlyCensus}: {early}");
        Console.WriteLine($"at home after level {LevelsPlayed}: {late}");

        var loadAsTheWindowOpens = Machine.Load;
        var (window, starts) = InTheWindow();
        Figure[] figures =
        [
            new("ms of a battle frame", battle.Milliseconds, Budget: 0.25),
            new("bytes of a battle frame", battle.Bytes, Budget: 1024),
            new("full collections in a level", battle.FullCollections, Budget: 0),
            new("bytes of an idle frame at home", home.Bytes, Budget: 0),
            new($"ms of a frame with {LargeCrowd} enemies", large.Milliseconds, Budget: 8),
            new($"times the cost of {SmallCrowd} enemies", large.Milliseconds / small.Milliseconds, Budget: 12),
            new("frames a second in the window", window?.FramesPerSecond ?? double.NaN, Budget: 60, IsFloor: true),
            new($"% of frames within {WindowBattle.FrameBudgetMilliseconds} ms", 100 * window?.WithinBudget ?? double.NaN,
                Budget: 99, IsFloor: true),
            new("MB at most with the window open", window?.PeakMegabytes ?? double.NaN, Budget: 300),
            new("MB of the game at home", starts?.MegabytesAtHome ?? double.NaN, Budget: 300),
            new("s from launch to a usable home", starts?.Seconds.Average() ?? double.NaN, Budget: 2),
            new($"objects more after level {LevelsPlayed}", late.Objects - early.Objects, AllowedGrowth),
            new($"tweens more after level {LevelsPlayed}", late.Tweens - early.Tweens, AllowedGrowth),
            new($"subscriptions more after level {LevelsPlayed}", late.Subscriptions - early.Subscriptions, AllowedGrowth),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var (missed, unmeasured) = (figures.Count(figure => figure is { IsMeasured: true, IsMet: false }),
            figures.Count(figure => !figure.IsMeasured));
        var notMeasured = unmeasured > 0 ? $", {unmeasured} not measured" : "";
        var conditions = Machine.Conditions(loadAsTheWindowOpens);
        Console.WriteLine($"bench: {missed} of {figures.Length} budgets missed{notMeasured}; {conditions}");
        return missed + unmeasured == 0;
    }

    /// <summary>The battle in the real window and the start of the game, each in a process of its own.</summary>
    private static (WindowCost? Window, StartUp.Starts? Starts) InTheWindow()
    {
        using var display = VirtualDisplay.TryStart(out var problem);
        if (display == null)
        {
            Console.WriteLine(problem);
            return (null, null);
        }

        WindowCost? window;
        using (var battle = display.Run("Playtest", [WindowBattle.Verb.Name]))
        {
            window = battle.TryWaitForExit(WindowPatience, out var exitCode) && exitCode == 0
                ? WindowCost.LatestIn(battle.Lines)
                : null;
            Console.WriteLine(window is null
                ? $"The battle in the window failed. It printed:\n{battle.Output}"
                : $"level {window.Level} in the window at {WindowBattle.Size.Width} x {WindowBattle.Size.Height}, "
                    + $"uncapped: {window}");
        }

        var (starts, failure) = StartUp.Measure(display);
        Console.WriteLine(starts is null ? failure : $"{StartUp.Count} starts to a usable home: {starts}");
        return (window, starts);
    }

    /// <param name="IsFloor">The budget is the least that will do, not the most.</param>
    private sealed record Figure(string Name, double Value, double Budget, bool IsFloor = false)
    {
        public bool IsMeasured => !double.IsNaN(Value);

        public bool IsMet => IsFloor ? Value >= Budget : Value <= Budget;

        public override string ToString() => IsMeasured
            ? $"{Value,9:0.###} {Name,-36} budget {Budget,-5} {(IsMet ? "ok" : $"MISSED by {Shortfall}")}"
            : $"{"-",9} {Name,-36} budget {Budget,-5} not measured";

        private string Shortfall => Budget == 0
            ? $"{Math.Abs(Value - Budget):0.###}"
            : $"{Math.Abs(Value - Budget):0.###} ({Math.Abs(Value - Budget) / Budget:P0})";
    }
}
