/*
 * Checks a log file of limited size on a file system in memory, with a clock that stands still so
 * that whole lines can be compared. Each call of Open acts as a new start of the game on the same
 * files. Lines are looked for right after Write, with no flush or close in between.
 */
namespace Moxtel.Engine.Tests.Platform;

public sealed class LogFileTests
{
    private readonly MemoryFileSystem files = new();

    [Fact]
    public void A_start_keeps_the_last_run_s_log()
    {
        Open().Write(LogLevel.Info, "first");
        Open().Write(LogLevel.Warning, "second");
        // The third start moves the second run's log to "previous", and the first run's is lost.
        Open().Write(LogLevel.Error, "third");

        Assert.Equal("12:00:00.000 WARN second\n", files.TextOf("game.previous.log"));
        Assert.Equal("12:00:00.000 ERROR third\n", files.TextOf("game.log"));
    }

    [Fact]
    public void A_flood_from_many_threads_stays_bounded_and_the_newest_line_is_kept()
    {
        var log = Open();
        Parallel.For(0, 2000, line => log.Write(LogLevel.Info, $"line {line}"));
        log.Write(LogLevel.Info, "newest");

        // When full, the log moves on to "earlier", which is apart from the "previous" of the last
        // run. Two files of at most 500 bytes thus bound the whole run.
        Assert.Equal(["game.earlier.log", "game.log"], files.Names);
        Assert.All(files.Names, name => Assert.InRange(files[name].Length, 1, 500));
        Assert.EndsWith("INFO newest\n", files.TextOf("game.log"));
    }

    [Fact]
    public void A_failing_disk_costs_only_the_lines_of_that_time()
    {
        files.FailForGood();
        // Opening must not throw while the disk fails, and the same log has to recover by itself
        // later.
        var log = Open();
        log.Write(LogLevel.Info, "lost");
        files.Repair();
        log.Write(LogLevel.Info, "kept");

        Assert.Equal("12:00:00.000 INFO kept\n", files.TextOf("game.log"));
    }

    private LogFile Open() => new(files, new ManualTime(), "game", maxBytes: 500);
}
