/*
 * Checks what saving rests on: the file system on disk and in memory, the commit of a save, the
 * lock that admits one running game, and the log. One list of steps runs against both file
 * systems, so that tests which use the one in memory can stand for the disk. The commit tests
 * start child processes and make the folder sync fail in them, then look at the process's lines
 * and the files left behind. Each test has a temporary folder of its own, deleted afterwards.
 */
using Moxtel.Saves.IoWorker;

namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_disk_and_its_stand_in_for_tests_behave_alike(bool onDisk)
    {
        IFileSystem files = onDisk ? new DiskFileSystem(folder.FullName) : new MemoryFileSystem();
        files.Write("save", "old"u8);
        files.Write("draft", "a long first try"u8);
        // The shorter text must replace the longer one entirely: with the appended letter the file
        // reads "new", with no rest of the first try behind it.
        files.Write("draft", "ne"u8);
        files.Append("draft", "w"u8);
        files.Sync("draft");
        // Moves onto a name that is taken, which must replace the old save instead of failing.
        files.Move("draft", "save");
        files.SyncFolder();
        // Appending creates a file that is missing, and deleting one that is missing does nothing.
        files.Append("log", "line"u8);
        files.Delete("missing");

        Assert.Equal("new"u8, files.Read("save"));
        Assert.Equal(["log", "save"], files.List());
        Assert.ThrowsAny<IOException>(() => files.Read("draft"));
        Assert.ThrowsAny<IOException>(() => files.Sync("draft"));
        Assert.ThrowsAny<IOException>(() => files.Move("draft", "save"));
        // The failed move just above must not have cost the file it was aimed at.
        Assert.True(files.Exists("save"));
    }

    [Fact]
    public void A_folder_that_cannot_be_opened_gives_a_file_error() =>
        Assert.ThrowsAny<IOException>(() => new DiskFileSystem(Path.Combine(folder.FullName, "gone")).SyncFolder());

    // The system's own folders of process and device information are on file systems that cannot sync a folder.
    [Theory]
    [InlineData("/proc")]
    [InlineData("/sys")]
    public void A_folder_whose_file_system_cannot_sync_it_is_as_synced_as_it_gets(string systemFolder) =>
        new DiskFileSystem(systemFolder).SyncFolder();

    // The folder's sync in a real commit answers as strace makes it. A file system that cannot sync a folder leaves
    // nothing more to do; any other failure may leave the renames off the disk, which the commit must report.
    [Theory]
    [InlineData("EINVAL", true)]
    [InlineData("EOPNOTSUPP", true)] // ENOTSUP as well, which is the same number on Linux.
    [InlineData("EIO", false)]
    [InlineData("ENOSPC", false)]
    public void A_commit_fails_when_the_folder_sync_fails_unless_the_folder_cannot_be_synced(string error, bool commits)
    {
        // The first commit runs without a failure and ends before the second starts, so the second
        // has a save to replace.
        using (var first = SaveCommits.Commit(folder.FullName, "first"))
            AssertCommitted(first);

        using var second = SaveCommits.Commit(folder.FullName, "second", error);

        if (commits)
        {
            AssertCommitted(second);
            Assert.Equal("second", Saved(LocalSaveWorker.FileName));
        }
        else
        {
            Assert.Contains(SaveCommit.NotCommitted, second.Lines);
            Assert.Contains(second.LoggedErrors(), line => line.Contains($"Cannot sync the folder {folder.FullName}: "));
            // A commit that reports failure must leave the earlier save whole, under its own name
            // or as the backup; which of the two depends on how far the renames got.
            Assert.Contains("first", (string[])[Saved(LocalSaveWorker.FileName), Saved(LocalSaveWorker.BackupName)]);
        }

        static void AssertCommitted(ChildProcess commit)
        {
            Assert.Empty(commit.LoggedErrors());
            Assert.Contains(SaveCommit.Committed, commit.Lines);
        }

        // A missing file reads as empty, so the check on both names can run when only one exists.
        string Saved(string name) => File.Exists(Path.Combine(folder.FullName, name))
            ? File.ReadAllText(Path.Combine(folder.FullName, name))
            : "";
    }

    /// <summary>
    /// The path exists and can be read, so the error must come from its being a file and not from
    /// its absence.
    /// </summary>
    [Fact]
    public void A_file_is_no_folder_to_sync() =>
        Assert.ThrowsAny<IOException>(() => new DiskFileSystem("/proc/self/status").SyncFolder());

    /// <summary>
    /// The name is refused as an argument even by Exists, which only asks, so it does not pass for
    /// a missing file.
    /// </summary>
    [Fact]
    public void No_name_leads_out_of_the_data_folder() =>
        Assert.Throws<ArgumentException>(() => new DiskFileSystem(folder.FullName).Exists("../save"));

    [Fact]
    public void The_lock_is_held_by_one_at_a_time()
    {
        Assert.True(InstanceLock.TryTake(folder.FullName, out var first, out _));
        Assert.False(InstanceLock.TryTake(folder.FullName, out _, out var problem));
        Assert.Equal("Bastivo is already running.", problem);

        // Disposing the lock is what frees it; the next TryTake relies on that.
        first.Dispose();

        Assert.True(InstanceLock.TryTake(folder.FullName, out var second, out _));
        second.Dispose();
    }

    [Fact]
    public void A_stack_trace_reaches_the_file_but_not_the_console()
    {
        var (files, console, time) = (new MemoryFileSystem(), new StringWriter { NewLine = "\n" }, new ManualTime());
        var log = new ConsoleLog(time, new LogFile(files, time, "game"), console);
        // The error is thrown and caught, because an exception that is only constructed has no
        // stack trace to look for.
        var error = Record.Exception(() => files.Read("save"))!;

        log.Write(LogLevel.Exception, "Loading failed", error);
        // Here the trace is part of the message itself, so the console has to drop it from the
        // text as well as from an exception handed over.
        log.Write(LogLevel.Error, error.ToString());

        Assert.Equal(
            "12:00:00.000 EXCEPTION Loading failed: There is no file save.\n"
            + "12:00:00.000 ERROR System.IO.FileNotFoundException: There is no file save.\n",
            console.ToString());
        Assert.Contains("   at ", files.TextOf("game.log"));
    }
}
