/*
 * Turns the attempts of a campaign into a printed table and a sequence of rules, each with its
 * measured figure, its bound and a verdict. Both group the attempts by era and level through
 * ByLevel. Rules judges on the unrounded numbers, while Outcome, At and Figure only word them,
 * with Figure adding decimals where rounding would contradict the verdict. Missing data, such as a
 * trial that was not played, fails its rule instead of being skipped. The rules on the whole
 * campaign come last and only for a finished run.
 */
using System.Text;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A line of the balance: the figure that the campaign measured, and the rule that it is held to.</summary>
internal sealed record Rule(string Name, string Figure, string Bound, bool Holds)
{
    /// <summary>
    /// Both verdicts are six characters wide, so the names after them line up.
    /// </summary>
    public override string ToString() => $"{(Holds ? "ok    " : "FAILED")} {Name,-52} {Figure,-24} {Bound}";
}

/// <summary>The table of a campaign and the balance lines it is held to.</summary>
internal static class Report
{
    /// <summary>
    /// These limits feed the verdict, the printed bound and Figure's rounding alike, so a change
    /// here reaches all three.
    /// </summary>
    private const double ShortestLevel = 40;
    private const double LongestLevel = 180;
    private const double FirstTowerPrice = 5;
    private const double FirstTowerSeconds = 10;
    private const int MostAttempts = 5;
    private const double ShareLostAtLeastOnce = 1.0 / 3;
    private const double FewestHours = 1;
    private const double MostHours = 3;

    public static string Table(IReadOnlyList<Attempt> attempts)
    {
        var text = new StringBuilder($"{"level",5} {"era",3} {"attempts",8} {"minutes",7}  result\n");
        foreach (var level in ByLevel(attempts))
        {
            // Attempts stay in the order of play within a group, so the last one tells whether the
            // level was passed in the end.
            var result = level.Last().Won ? "won" : "lost";
            text.AppendLine($"{level.Key.Level,5} {level.Key.Era,3} {level.Count(),8} {level.Sum(attempt => attempt.Seconds) / 60,7:0.0}  {result}");
        }

        return text.Append($"{"all",5} {"",3} {attempts.Count,8} {attempts.Sum(attempt => attempt.Seconds) / 60,7:0.0}  in battle").ToString();
    }

    public static IEnumerable<Rule> Rules(
        IReadOnlyList<Attempt> attempts, IReadOnlyList<EraTrial> trials, Attempt? quitter, IReadOnlyCollection<string> builtKinds,
        IReadOnlyCollection<string> allKinds, double playedSeconds, bool whole, EvolutionSettings evolution)
    {
        // Only the first go counts: a loss followed by a win still fails the rule.
        var first = attempts.FirstOrDefault(attempt => attempt is { Era: 0, Level: 1 });
        yield return new("level 1: the tutorial player wins it at once", Outcome(first), "won", first?.Won == true);
        yield return new("level 1: one who stops after the first tower", Outcome(quitter), "lost", quitter is { Won: false });

        var won = attempts.Where(attempt => attempt.Won).ToList();
        // Both are null when nothing was won; the comparisons below are then false and the rule
        // fails.
        var (shortest, longest) = (won.MinBy(attempt => attempt.Seconds), won.MaxBy(attempt => attempt.Seconds));
        yield return new(
            "a level won lasts",
            shortest == null || longest == null ? "none won"
            : $"{Figure(shortest.Seconds, 0, ShortestLevel, LongestLevel)} s {At(shortest)} to "
                + $"{Figure(longest.Seconds, 0, ShortestLevel, LongestLevel)} s {At(longest)}",
            $"{ShortestLevel} to {LongestLevel} s",
            shortest?.Seconds >= ShortestLevel && longest?.Seconds <= LongestLevel);

        // A price of 0 means that no tower stood in that battle, so it is left out here and in the
        // search for a dearer one.
        var prices = attempts.Select(attempt => attempt.FirstTowerPrice).Where(price => price > 0).Distinct().ToList();
        // The pattern compares the attempt's price with the constant of the same name, so a
        // cheaper first tower breaks the rule as well.
        var dearer = attempts.FirstOrDefault(attempt => attempt.FirstTowerPrice is > 0 and not FirstTowerPrice);
        yield return new(
            "the first tower of a battle costs",
            $"{string.Join(", ", prices)} bricks{(dearer == null ? "" : $", {dearer.FirstTowerPrice} {At(dearer)}")}",
            $"{FirstTowerPrice} bricks", prices.Count > 0 && dearer == null);

        // A battle without a tower counts as infinitely slow, so it becomes the slowest and fails
        // the rule.
        var slowest = attempts.MaxBy(attempt => attempt.FirstTowerSeconds ?? double.PositiveInfinity)!;
        var seconds = slowest.FirstTowerSeconds ?? double.PositiveInfinity;
        yield return new(
            "the first tower stands after, at most", $"{Figure(seconds, 1, FirstTowerSeconds)} s {At(slowest)}",
            $"{FirstTowerSeconds} s or less", seconds <= FirstTowerSeconds);

        var levels = ByLevel(attempts).ToList();
        var most = levels.MaxBy(level => level.Count())!;
        yield return new(
            "attempts at a level, at most", $"{most.Count()} {At(most.First())}", $"{MostAttempts} or fewer",
            most.Count() <= MostAttempts);

        foreach (var trial in trials)
        {
            yield return new(
                $"era {trial.Era}, level {trial.Level}: without tower upgrades", Outcome(trial.WithoutUpgrades), "lost",
                trial.WithoutUpgrades is { Won: false });
            // Score puts any win above any loss, so 35 kills lose to 40, and a win with 0.6 of the
            // castle left loses to one with 0.8. Equal scores fail, as the mix must be strictly
            // better. Each outcome is given the other so that two close wins print differently.
            yield return new(
                $"era {trial.Era}, level {trial.Level}: its first tower alone",
                $"{Outcome(trial.FirstKindOnly, trial.Sensible)} against {Outcome(trial.Sensible, trial.FirstKindOnly)}",
                "worse than mixed",
                trial.FirstKindOnly is { } alone && trial.Sensible is { } mixed && alone.Score < mixed.Score);
        }

        // The rest are figures of the whole campaign, which a run cut short cannot show.
        if (!whole)
            yield break;

        // A level met again in a later era is left out, as only the era that FirstEraOf gives for
        // it counts.
        var newToEra = levels.Where(level => evolution.FirstEraOf(level.Key.Level) == level.Key.Era).ToList();
        var retried = newToEra.Count(level => level.Count() > 1);
        // 3 of 9 levels hold, 3 of 10 do not. With no such level the rule fails, where 0 >= 0
        // would have passed it.
        yield return new(
            "levels new to an era that take more than one", $"{retried} of {newToEra.Count}", "a third or more",
            newToEra.Count > 0 && retried >= newToEra.Count * ShareLostAtLeastOnce);

        // All the time played, home and tutorials included, unlike the table's minutes, which are
        // spent in battle.
        var hours = playedSeconds / 3600;
        yield return new(
            "the campaign takes", $"{Figure(hours, 2, FewestHours, MostHours)} h", $"{FewestHours} to {MostHours} h",
            hours is >= FewestHours and <= MostHours);

        var unused = allKinds.Except(builtKinds).ToList();
        yield return new(
            "kinds of tower that stood in some battle", $"{allKinds.Count - unused.Count} of {allKinds.Count}",
            unused.Count == 0 ? "all" : $"all; not {string.Join(", ", unused)}", unused.Count == 0);
    }

    /// <summary>
    /// The era is part of the key because a level can be played in more than one. Groups come in
    /// the order in which they were first played.
    /// </summary>
    private static IEnumerable<IGrouping<(int Era, int Level), Attempt>> ByLevel(IEnumerable<Attempt> attempts) =>
        attempts.GroupBy(attempt => (attempt.Era, attempt.Level));

    /// <summary>How it ended; a castle's health is shown as finely as it takes to compare with the other's.</summary>
    private static string Outcome(Attempt? attempt, Attempt? other = null) => attempt switch
    {
        null => "not played",
        { Won: true } => $"won, castle {Figure(attempt.CastleHealth * 100, 0, other is { Won: true } ? [other.CastleHealth * 100] : [])}%",
        _ => $"lost, {attempt.Kills} kills",
    };

    private static string At(Attempt attempt) => $"(level {attempt.Level}, era {attempt.Era})";

    /// <summary>
    /// The figure to so many decimals, or to more where fewer would put it on the other side of a bound or on it: a figure
    /// that breaks a rule never reads as one that keeps it.
    /// </summary>
    private static string Figure(double figure, int decimals, params double[] bounds)
    {
        // Ends the search where figure and bound are too close for six decimals to part them.
        const int Finest = 6;
        var text = figure.ToString($"F{decimals}");
        // Compares on which side of each bound the printed and the true figure lie. 180.04 against
        // 180 reads "180", then "180.0", both on the bound, and stops at "180.04"; exactly 180
        // stops at once. An infinite figure is printed as it is, without entering the loop.
        while (decimals < Finest && double.IsFinite(figure)
            && bounds.Any(bound => Math.Sign(double.Parse(text) - bound) != Math.Sign(figure - bound)))
        {
            text = figure.ToString($"F{++decimals}");
        }

        return text;
    }
}
