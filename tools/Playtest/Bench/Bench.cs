namespace Moxtel.Bastivo.Playtest;

/// <summary>Measures what a frame's logic costs and how that grows with the enemies, and holds it against the budgets.</summary>
internal static class Bench
{
    private const int SmallCrowd = 200;
    private const int LargeCrowd = 2000;

    public static Verb Verb { get; } = new("bench", "", "measures the time and allocation of a frame without a window", Run);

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

        Figure[] figures =
        [
            new("ms of a battle frame", battle.Milliseconds, Budget: 0.25),
            new("bytes of a battle frame", battle.Bytes, Budget: 1024),
            new("full collections in a level", battle.FullCollections, Budget: 0),
            new("bytes of an idle frame at home", home.Bytes, Budget: 0),
            new($"ms of a frame with {LargeCrowd} enemies", large.Milliseconds, Budget: 8),
            new($"times the cost of {SmallCrowd} enemies", large.Milliseconds / small.Milliseconds, Budget: 12),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var missed = figures.Count(figure => !figure.IsMet);
        Console.WriteLine($"bench: {missed} of {figures.Length} budgets missed; {Machine.Conditions}");
        return missed == 0;
    }

    private sealed record Figure(string Name, double Value, double Budget)
    {
        public bool IsMet => Value <= Budget;

        public override string ToString() => $"{Value,9:0.###} {Name,-36} budget {Budget,-5} {(IsMet ? "ok" : "MISSED")}";
    }
}
