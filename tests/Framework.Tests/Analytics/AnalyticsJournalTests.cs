/*
 * Checks that the analytics journal keeps its files bounded and survives a full disk, on the
 * platform's file system in memory. Events are read back by parsing each line as a JSON object of
 * its own.
 */
using Moxtel.LocalServices;
using Newtonsoft.Json.Linq;
using static Moxtel.LocalServices.AnalyticsJournal;

namespace Moxtel.Framework.Tests;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly EngineDriver engine = new();

    private MemoryFileSystem Files => engine.Platform.Files;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Many_runs_fill_two_bounded_files_that_hold_the_newest_events_without_a_gap()
    {
        const int Runs = 20, EventsPerRun = 100;
        for (var run = 0; run < Runs; run++)
        {
            // Disposed at the end of each round, so the next journal has to carry on from what is
            // in the files.
            using var journal = new AnalyticsJournal();
            for (var i = 0; i < EventsPerRun; i++)
                journal.Add("test", $"{run * EventsPerRun + i}", new string('x', 1000));
        }

        // The earlier file comes first, so the numbers must rise without a break up to 1999; if
        // 300 were kept, they would start at 1700.
        var kept = Lines(EarlierFileName).Concat(Lines(FileName)).Select(line => int.Parse(EventOf(line))).ToList();
        Assert.Equal([EarlierFileName, FileName], Files.Names);
        Assert.All(Files.Names, name => Assert.InRange(Files[name].Length, 1, MaxFileBytes));
        Assert.Equal(Enumerable.Range(Runs * EventsPerRun - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_full_disk_costs_one_warning_and_only_the_events_of_that_time()
    {
        var journal = new AnalyticsJournal();
        Send("before");
        Files.IsFull = true;
        Send("lost");
        Send("lost too");
        Files.Repair();
        Send("after");

        var lines = Lines(FileName);
        Assert.Equal(("before", "after"), (EventOf(lines[0]), EventOf(lines[^1])));
        Assert.Single(engine.Log.TextsAt(LogLevel.Warning));

        void Send(string name)
        {
            journal.Add("test", name, null);
            // Flushing after each event makes it meet the disk in its state at that moment, full
            // or not.
            journal.Flush();
        }
    }

    private static string EventOf(string line) => (string)JObject.Parse(line)["event"]!;

    private string[] Lines(string file) => Files.TextOf(file).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
