/*
 * Runs one seeded game and prints its faults. Conditions.Of derives the culture and the starting
 * save from the seed, MonkeyRun plays and collects the faults, and the run passes only if there
 * are none. The seed's culture holds for the play only and is put back before the report.
 */
using System.Diagnostics;
using System.Globalization;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Plays at random by real hit testing, restarts and pauses the game, and holds it to its invariants in every frame.</summary>
internal static class Monkey
{
    public static Verb Verb { get; } = new(
        "monkey", "[--seed N] [--frames N]", "plays at random, and checks in every frame that nothing breaks", Run);

    private static bool Run(Options options)
    {
        var seed = options.FindCount("--seed") ?? 1;
        var frames = options.FindCount("--frames") ?? 20_000;
        var conditions = Conditions.Of(seed);
        Console.WriteLine($"seed {seed}: {conditions}");

        var started = Stopwatch.GetTimestamp();
        var culture = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Set before MonkeyRun is built, because its constructor already starts the game.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = conditions.Culture;
        MonkeyRun run;
        try
        {
            run = new MonkeyRun(seed, frames, conditions);
            run.Play();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = culture;
        }

        foreach (var (fault, count) in run.Faults.Counted)
            Console.WriteLine($"FAULT ({count}x, first in frame {fault.Frame}): {fault.Text}");

        Console.WriteLine($"windows seen: {string.Join(", ", run.WindowsSeen)}; {run.AdFrames} frames under an ad");
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // Play checks the frame count only between actions and then goes home, so run.Frames can
        // exceed the number asked for.
        Console.WriteLine($"monkey: seed {seed}, {run.Frames} frames, {run.Counts}, {run.Faults.Distinct} faults, in {seconds:F0} s");
        return run.Faults.Distinct == 0;
    }
}
