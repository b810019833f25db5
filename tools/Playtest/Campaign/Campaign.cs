/*
 * Lets a simulated player run through the campaign and decides whether the balance held. Run first
 * has a player who stops after one tower fight a single battle, then PlayThrough drives the long
 * game. Before the first go at an era's last level, PlayThrough branches off three short games
 * that start from the long game's saved files. Report turns the attempts into a table and rules.
 * One list of errors is handed to every game, and a single entry in it fails the run.
 */
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Settings;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Plays the whole campaign as a sensible player would, and holds what that took against the balance.</summary>
internal static class Campaign
{
    /// <summary>
    /// Six hours on the game's own clock. It bounds each trial and the long game alike; a smaller
    /// --minutes ends the long game sooner.
    /// </summary>
    private const double GiveUpSeconds = 6 * 3600;

    // Far more than the balance allows, so that a hopeless level shows in the table instead of running on.
    private const int GiveUpAttempts = 9;

    public static Verb Verb { get; } = new(
        "campaign", "[--seed N] [--minutes N]",
        "a sensible player, by taps alone, from first start to the coming-soon window, or for so many minutes of play", Run);

    private static bool Run(Options options)
    {
        var seed = options.FindCount("--seed") ?? 1;
        var minutes = options.FindCount("--minutes");
        var errors = new List<string>();

        // A game of its own, disposed of before the long one starts. It yields null if no battle
        // ended, and the report then fails the rule.
        var quitter = Trial(seed, files: null, new Style(StopsAfterFirstTower: true), errors);
        var (attempts, trials, played, finished, built, kinds, evolution) = PlayThrough(seed, minutes, errors);

        Console.WriteLine(Report.Table(attempts));
        // Rules yields lazily, so the list makes it run once for both printing and counting.
        var rules = Report.Rules(attempts, trials, quitter, built, kinds, played, whole: finished, evolution).ToList();
        rules.ForEach(rule => Console.WriteLine(rule));
        errors.ForEach(error => Console.WriteLine($"ERROR: {error}"));

        var broken = rules.Count(rule => !rule.Holds);
        var end = finished ? "reached the coming-soon window" : minutes != null ? $"stopped after {minutes} min" : "DID NOT FINISH";
        Console.WriteLine(
            $"campaign: seed {seed}, {end}: {attempts.Count} attempts in {played / 3600:0.00} h; "
            + $"{rules.Count - broken} of {rules.Count} rules hold, {errors.Count} errors logged");
        // With minutes given, an early end is accepted, as the report then leaves out the rules on
        // the whole campaign. Without them, only the coming-soon window will do.
        return broken == 0 && errors.Count == 0 && (finished || minutes != null);
    }

    private static (List<Attempt>, List<EraTrial>, double Played, bool Finished, HashSet<string> Built, List<string> Kinds,
        EvolutionSettings Evolution) PlayThrough(int seed, int? minutes, List<string> errors)
    {
        using var game = GameDriver.StartWithTutorials(machine => machine.Seed = seed);
        var trials = new List<EraTrial>();
        var player = new Player(game, seed, Style.Sensible)
        {
            // Behind the table, for whoever watches a long run.
            Progress = attempt => Console.Error.WriteLine(attempt),
            BeforePlay = (level, tries) =>
            {
                var evolution = game.Get<IEvolutionShop>();
                var last = evolution.IsMaxed ? evolution.NextTimeLineTargetLevel : evolution.NextEvolutionTargetLevel;
                // The tries are those at this level in this era, so a retry after a loss starts no
                // second set of trials.
                if (tries > 0 || level != last)
                    return;

                // A quit that saves everything, after which each way of playing starts on the same save.
                var era = evolution.CurrentEvolution;
                game.Restart(machine =>
                {
                    // The trials run inside the restart's callback, on what the quit saved. They
                    // share files and seed, so that only the style differs between them.
                    var files = machine.Files.Names.ToDictionary(name => name, name => machine.Files[name]);
                    trials.Add(new EraTrial(
                        era, level,
                        Trial(seed, files, new Style(Upgrades: false), errors),
                        Trial(seed, files, new Style(OnlyFirstKind: true), errors),
                        Trial(seed, files, Style.Sensible, errors)));
                });
            },
        };

        // 30 minutes make 1800 s; without minutes the product is null and the six hours apply.
        var budget = minutes * 60.0 ?? GiveUpSeconds;
        try
        {
            // The condition is checked before each turn, so a spent budget or a hopeless level
            // ends play without an error. PlayUntil throws only when a budget above six hours lets
            // play get that far.
            player.PlayUntil(() => player.ReachedComingSoon || player.PlayedSeconds > budget || Hopeless(player.Attempts), GiveUpSeconds);
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            // The attempts made so far still reach the report.
            errors.Add(error.Message);
        }

        errors.AddRange(game.Log.TakeErrors());
        // Named by Type.ToString(), as Player names the kinds it built, or the report could not
        // match the two.
        var kinds = game.Get<TowersSettings>().TowersCollection.Towers.Select(tower => tower.Type.ToString()).ToList();
        return (
            [.. player.Attempts], trials, player.PlayedSeconds, player.ReachedComingSoon, player.BuiltKinds, kinds,
            game.Get<EvolutionSettings>());
    }

    /// <summary>
    /// One win among the last nine attempts is enough to play on, and so is having fewer than nine.
    /// </summary>
    private static bool Hopeless(IReadOnlyList<Attempt> attempts) =>
        attempts.Count >= GiveUpAttempts && attempts.TakeLast(GiveUpAttempts).All(attempt => !attempt.Won);

    /// <summary>One go at the level that the save is on, from a start of the game on it.</summary>
    private static Attempt? Trial(int seed, Dictionary<string, byte[]>? files, Style style, List<string> errors)
    {
        using var game = GameDriver.StartWithTutorials(machine =>
        {
            machine.Seed = seed;
            foreach (var (name, bytes) in files ?? [])
                machine.Files[name] = bytes;
        });
        var player = new Player(game, seed, style);
        try
        {
            // A single finished battle ends the trial, won or lost.
            player.PlayUntil(() => player.Attempts.Count > 0, GiveUpSeconds);
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            errors.Add($"{style}: {error.Message}");
        }

        errors.AddRange(game.Log.TakeErrors());
        return player.Attempts.FirstOrDefault();
    }
}

/// <summary>The last level of an era, played from one save in three ways.</summary>
internal sealed record EraTrial(int Era, int Level, Attempt? WithoutUpgrades, Attempt? FirstKindOnly, Attempt? Sensible);
