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

    // A third of what an idle frame at home in the window cost (7.41 ms) before the drawing kept the still world.
    private const double IdleHomeBudget = 2.47;

    // What the slowest frame while the view moves cost before the drawing kept the still world, measured on the same
    // machine back to back with the code after it. The figure is noisy: one slow frame of the system's decides it.
    private const double MovingViewBudget = 53.7;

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
        var (window, view, starts) = InTheWindow();
        var longestPause = Math.Max(battle.LongestPauseMilliseconds, window?.LongestPauseMilliseconds ?? double.NaN);
        Figure[] figures =
        [
            new("ms of a battle frame", battle.Milliseconds, Budget: 0.25),
            new("bytes of a battle frame", battle.Bytes),
            new("ms of the longest collection pause in a level", longestPause, Budget: 1),
            new("full collections in a level", battle.FullCollections, Budget: 0),
            new("bytes of an idle frame at home", home.Bytes, Budget: 0),
            new($"ms of a frame with {LargeCrowd} enemies", large.Milliseconds, Budget: 8),
            new($"times the cost of {SmallCrowd} enemies", large.Milliseconds / small.Milliseconds, Budget: 12),
            new("frames a second in the window", window?.FramesPerSecond ?? double.NaN, Budget: 60, IsFloor: true),
            new($"ms of the busiest {WindowBattle.StretchFrames} frames in the window",
                window?.BusiestMilliseconds ?? double.NaN, Budget: 16.7),
            new($"% of frames within {WindowBattle.FrameBudgetMilliseconds} ms", 100 * window?.WithinBudget ?? double.NaN,
                Budget: 99, IsFloor: true),
            new("ms of the slowest frame in the window", window?.SlowestMilliseconds ?? double.NaN),
            new("ms of an idle frame at home in the window", window?.IdleHomeMilliseconds ?? double.NaN, IdleHomeBudget),
            new("ms of the slowest frame while the view moves", view?.SlowestMilliseconds ?? double.NaN, MovingViewBudget),
            new("ms of a frame while the view moves", view?.Milliseconds ?? double.NaN),
            new("MB at most with the window open", window?.PeakMegabytes ?? double.NaN, Budget: 300),
            new("MB of the game at home", starts?.MegabytesAtHome ?? double.NaN, Budget: 300),
            new("s from launch to a usable home", starts?.Seconds.Average() ?? double.NaN, Budget: 2),
            new($"objects more after level {LevelsPlayed}", late.Objects - early.Objects, AllowedGrowth),
            new($"tweens more after level {LevelsPlayed}", late.Tweens - early.Tweens, AllowedGrowth),
            new($"subscriptions more after level {LevelsPlayed}", late.Subscriptions - early.Subscriptions, AllowedGrowth),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var budgeted = figures.Where(figure => figure.Budget != null).ToList();
        var (missed, unmeasured) = (budgeted.Count(figure => figure is { IsMeasured: true, IsMet: false }),
            budgeted.Count(figure => !figure.IsMeasured));
        var notMeasured = unmeasured > 0 ? $", {unmeasured} not measured" : "";
        var conditions = Machine.Conditions(loadAsTheWindowOpens);
        Console.WriteLine($"bench: {missed} of {budgeted.Count} budgets missed{notMeasured}; {conditions}");
        return missed + unmeasured == 0;
    }

    /// <summary>
    /// The home screen and the battle in the real window, the same battle again from its busiest stretch on while the
    /// view moves, and the start of the game, each in a process of its own.
    /// </summary>
    private static (WindowCost? Window, MovingViewCost? View, StartUp.Starts? Starts) InTheWindow()
    {
        using var display = VirtualDisplay.TryStart(out var problem);
        if (display == null)
        {
            Console.WriteLine(problem);
            return (null, null, null);
        }

        var window = Measured(display, [WindowBattle.Verb.Name], WindowCost.LatestIn, "The battle in the window failed.",
            battle => $"level {battle.Level} in the window at {WindowBattle.Size.Width} x {WindowBattle.Size.Height}, "
                + $"uncapped: {battle}");

        var at = Math.Max(window?.BusiestFrom ?? 0, WindowCamera.WarmUpFrames);
        var view = window == null ? null : Measured(
            display, [WindowCamera.Verb.Name, "--at", $"{at}"], MovingViewCost.LatestIn, "The moving view in the window failed.",
            moving => $"from frame {at} of the battle, dragging the view and tapping build points: {moving}");

        var (starts, failure) = StartUp.Measure(display);
        Console.WriteLine(starts is null ? failure : $"{StartUp.Count} starts to a usable home: {starts}");
        return (window, view, starts);
    }

    /// <summary>Runs this program with the arguments on the display, and reads and prints the record that it printed.</summary>
    /// <returns>The record, or null if the program failed; then its output is printed.</returns>
    private static T? Measured<T>(
        VirtualDisplay display, string[] arguments, Func<IEnumerable<string>, T?> read, string failure, Func<T, string> said)
        where T : class
    {
        using var child = display.Run("Playtest", arguments);
        var record = child.TryWaitForExit(WindowPatience, out var exitCode) && exitCode == 0 ? read(child.Lines) : null;
        Console.WriteLine(record is null ? $"{failure} It printed:\n{child.Output}" : said(record));
        return record;
    }

    /// <param name="Budget">None for a figure printed for information only.</param>
    /// <param name="IsFloor">The budget is the least that will do, not the most.</param>
    private sealed record Figure(string Name, double Value, double? Budget = null, bool IsFloor = false)
    {
        public bool IsMeasured => !double.IsNaN(Value);

        public bool IsMet => Budget is not { } budget || (IsFloor ? Value >= budget : Value <= budget);

        public override string ToString() => $"{(IsMeasured ? $"{Value,9:0.###}" : $"{"-",9}")} {Name,-46} {Verdict}";

        private string Verdict => Budget is not { } budget ? "for information"
            : !IsMeasured ? $"budget {budget,-5} not measured"
            : $"budget {budget,-5} {(IsMet ? "ok" : $"MISSED by {Shortfall(budget)}")}";

        private string Shortfall(double budget) => budget == 0
            ? $"{Math.Abs(Value - budget):0.###}"
            : $"{Math.Abs(Value - budget):0.###} ({Math.Abs(Value - budget) / budget:P0})";
    }
}
