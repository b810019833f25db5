/*
 * Tests that completed writes outlive a kill. Wreck.Make runs keep-saving processes in turn on one
 * temporary folder, kills each and records the files left and the numbers printed; several folders
 * do this in parallel. Once all kills are done, FaultsOf goes through each folder's wrecks in
 * order, carrying the last completed step and count forward as a floor. FaultOnLoading starts a
 * game on each wreck's files and compares what it loads with that floor.
 */
using Moxtel.Harness;
using static Moxtel.Saves.IoWorker.LocalSaveWorker;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// Kills a real process that saves and writes its preferences again and again, and starts the game on what each kill left.
/// </summary>
internal static class Crash
{
    // Most of a run is the process starting, so several folders are worked on side by side.
    private const int Folders = 4;

    private const string PreferencesName = "preferences.json";
    /// <summary>
    /// FilesOf names the first entry when none of the files is there, so the main file has to stay
    /// first.
    /// </summary>
    private static readonly string[] SaveNames = [FileName, TemporaryName, BackupName];
    private static readonly string[] PreferencesNames = [PreferencesName, PreferencesName + ".tmp", PreferencesName + ".bak"];

    public static Verb Verb { get; } = new(
        "crash", "[--runs N]", "kills a saving process at random moments and loads what it left", Run);

    private static bool Run(Options options)
    {
        var runs = options.FindCount("--runs") ?? 200;
        // CountBy shares out the runs: 10 runs give folders of 3, 3, 2 and 2. ToList starts every
        // task before the first Result is waited for; a lazy query would work through the folders
        // one by one.
        var histories = Enumerable.Range(0, runs).CountBy(run => run % Folders)
            .Select(folder => Task.Factory.StartNew(() => KillInOneFolder(folder.Value), TaskCreationOptions.LongRunning))
            .ToList().ConvertAll(history => history.Result);

        var faults = histories.SelectMany(FaultsOf).ToList();
        faults.ForEach(Console.WriteLine);

        var wrecks = histories.SelectMany(history => history).ToList();
        foreach (var names in (string[][])[SaveNames, PreferencesNames])
        {
            foreach (var (left, count) in wrecks.CountBy(wreck => FilesOf(wreck, names)).OrderByDescending(kind => kind.Value))
                Console.WriteLine($"{count,5} kills left {left}");
        }

        // A process prints the step on disk after each frame, so one save can fill several lines;
        // Distinct counts it once per process.
        var saves = wrecks.Sum(wreck => wreck.Completed.Distinct().Count());
        var writes = wrecks.Sum(wreck => wreck.Counted.Length);
        Console.WriteLine(
            $"crash: {runs} kills, {saves} completed saves and {writes} completed preference writes seen, {faults.Count} faults");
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

    private static List<string> FaultsOf(List<Wreck> history)
    {
        List<string> faults = [];
        // Kept across wrecks: a process killed while starting may print nothing, yet what earlier
        // ones completed must still load.
        var (completed, counted) = (0, 0);
        foreach (var wreck in history)
        {
            if (wreck.Complaint != "")
                faults.Add($"FAULT: the process failed by itself: {wreck.Complaint}");

            completed = Latest(wreck.Completed, completed, "save of step", faults);
            counted = Latest(wreck.Counted, counted, "preferences of count", faults);
            if (FaultOnLoading(wreck, completed, counted) is { } fault)
                faults.Add($"FAULT with {FilesOf(wreck, SaveNames)} and {FilesOf(wreck, PreferencesNames)}: {fault}");
        }
        return faults;
    }

    /// <summary>What the last of the writes held, after a fault for each that went back on the one before it.</summary>
    private static int Latest(int[] written, int before, string what, List<string> faults)
    {
        // Equal values pass. From 7, the values 7, 8, 6 give one fault, for 6 after 8, and return
        // 6; an empty array returns 7.
        foreach (var value in written)
        {
            if (value < before)
                faults.Add($"FAULT: the {what} {value} replaced the {what} {before}");
            before = value;
        }
        return before;
    }

    private static string? FaultOnLoading(Wreck wreck, int completed, int counted)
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
            var count = Preferences.GetInteger(KeepSaving.CountKey);
            // Loading more than the floor is fine, since the kill can fall between a write and its
            // printed line: with step 41 seen, 42 passes and 40 is a fault. A logged error is
            // returned only when both numbers hold.
            return loaded < completed ? $"step {completed} was saved, but step {loaded} was loaded"
                : count < counted ? $"the preferences of count {counted} were written, but count {count} was loaded"
                : error;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    private static string FilesOf(Wreck wreck, string[] names) =>
        string.Join(" + ", names.Where(wreck.Files.ContainsKey).DefaultIfEmpty($"no {names[0]}"));
}
