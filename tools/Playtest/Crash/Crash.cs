using Moxtel.Harness;
using static Moxtel.Saves.IoWorker.LocalSaveWorker;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Kills a real saving process again and again, and starts the game on what each kill left.</summary>
internal static class Crash
{
    // Most of a run is the process starting, so several folders are worked on side by side.
    private const int Folders = 4;

    public static Verb Verb { get; } = new(
        "crash", "[--runs N]", "kills a saving process at random moments and loads what it left", Run);

    private static bool Run(Options options)
    {
        var runs = options.FindCount("--runs") ?? 200;
        var histories = Enumerable.Range(0, runs).CountBy(run => run % Folders)
            .Select(folder => Task.Factory.StartNew(() => KillInOneFolder(folder.Value), TaskCreationOptions.LongRunning))
            .ToList().ConvertAll(history => history.Result);

        var faults = histories.SelectMany(FaultsOf).ToList();
        faults.ForEach(Console.WriteLine);

        var wrecks = histories.SelectMany(history => history).ToList();
        foreach (var (left, count) in wrecks.CountBy(SaveFilesOf).OrderByDescending(kind => kind.Value))
            Console.WriteLine($"{count,5} kills left {left}");

        var saves = wrecks.Sum(wreck => wreck.Completed.Distinct().Count());
        Console.WriteLine($"crash: {runs} kills, {saves} completed saves seen, {faults.Count} faults");
        return faults.Count == 0;
    }

    /// <summary>Each process starts on what the one before it left.</summary>
    private static List<Wreck> KillInOneFolder(int runs)
    {
        var folder = Directory.CreateTempSubdirectory("bastivo-crash-");
        try
        {
            return [.. Enumerable.Range(0, runs).Select(_ => Wreck.Make(folder.FullName))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<string> FaultsOf(List<Wreck> history)
    {
        var completed = 0;
        foreach (var wreck in history)
        {
            if (wreck.Complaint != "")
                yield return $"FAULT: the process failed by itself: {wreck.Complaint}";

            foreach (var step in wreck.Completed)
            {
                if (step < completed)
                    yield return $"FAULT: the save of step {step} replaced that of step {completed}";
                completed = step;
            }

            if (FaultOnLoading(wreck, completed) is { } fault)
                yield return $"FAULT with {SaveFilesOf(wreck)}: {fault}";
        }
    }

    private static string? FaultOnLoading(Wreck wreck, int completed)
    {
        try
        {
            using var game = GameDriver.Start(SampleProgress.Content, machine =>
            {
                foreach (var (name, bytes) in wreck.Files)
                    machine.Files[name] = bytes;
            });

            // Only the temporary file may be torn.
            var error = game.Log.TakeErrors().FirstOrDefault(text => !text.Contains($"({TemporaryName})"));
            var loaded = game.StepsTaken();
            return loaded < completed ? $"step {completed} was saved, but step {loaded} was loaded" : error;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    private static string SaveFilesOf(Wreck wreck) => string.Join(
        " + ", ((string[])[FileName, TemporaryName, BackupName]).Where(wreck.Files.ContainsKey).DefaultIfEmpty("no save"));
}
