/*
 * Checks that no failure on the way to disk costs the player a save that was good. A commit writes
 * save.dat.tmp, keeps the former save.dat as save.dat.bak and renames the temporary file into
 * place, while files that cannot be used are set aside under a corrupt- name. The tests break
 * single file operations, fill the disk or plant damaged files through SaveBench, then look at the
 * folder and at what a new start would load. The number of coins identifies each save.
 */
namespace Moxtel.Framework.Tests.Saves.Files;

public sealed class SaveCommitTests
{
    [Fact]
    public void The_folder_holds_the_last_save_and_the_one_before()
    {
        // The saves hold 1, 2 and 3 coins. The third is current, the second is the backup, and the
        // first is gone.
        using var bench = AfterSaves(3);

        Assert.Equal(["save.dat", "save.dat.bak"], bench.Files.Names);
        Assert.Equal((3, 2), (bench.CoinsIn("save.dat"), bench.CoinsIn("save.dat.bak")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_commit_ends_by_syncing_the_folder_after_its_last_rename(int earlierSaves)
    {
        using var bench = AfterSaves(earlierSaves);
        // Forgets the calls of the earlier saves. With none before there is no file to back up,
        // and with one there is, yet both commits must end alike: a rename is only sure to survive
        // a power cut once its folder is synced.
        bench.Files.Calls.Clear();

        bench.Save(9);

        Assert.Equal(
            [new FileCall(FileOperation.Move, "save.dat.tmp"), new FileCall(FileOperation.SyncFolder, "")],
            bench.Files.Calls.TakeLast(2));
    }

    [Fact]
    public void A_packing_that_ends_late_does_not_land_over_a_newer_save()
    {
        using var bench = new SaveBench();
        // No frame runs between the two, so both are under way together. Had the first one landed
        // too, a save.dat.bak would lie in the folder.
        bench.Ask(1);
        bench.Ask(2);

        bench.Application.SetPaused(true);
        bench.Application.SetPaused(false);
        bench.Frame();

        Assert.Equal(["save.dat"], bench.Files.Names);
        Assert.Equal(2, bench.CoinsIn("save.dat"));
    }

    [Fact]
    public void Quitting_finishes_a_save_that_is_being_packed_or_has_failed()
    {
        using var bench = new SaveBench();
        // No frame follows, so only quitting can finish the save. Its first write fails, and
        // quitting has to try again.
        bench.Ask(1);
        bench.Files.FailOnce(FileOperation.Write);
        // Fetched while the services still run, because it is needed after the application has
        // been disposed.
        var packer = bench.Packer;

        bench.Application.Dispose();

        Assert.Single(bench.Log.TakeErrors());
        Assert.Equal(1, (int)packer.Unpack(bench.Files["save.dat"])["Purse"]!["Coins"]!);
    }

    // A number is a whole file with so many coins, 0 a damaged file and null none.
    [Theory]
    [InlineData(null, null, null, null, 0)]
    [InlineData(2, 3, 1, 2, 0)]
    [InlineData(null, 3, 2, 3, 0)]
    [InlineData(0, 3, 1, 3, 1)]
    [InlineData(0, null, 1, 1, 1)]
    [InlineData(null, 0, 1, 1, 1)]
    [InlineData(0, 0, 0, null, 3)]
    public void A_start_takes_the_first_whole_file_and_a_failed_save_does_not_cost_it(
        int? current, int? temporary, int? backup, int? loaded, int kept)
    {
        // The files are tried in the order current, temporary, backup. With 2, 3 and 1 the current
        // 2 wins; with a damaged current file the temporary 3 is loaded and one file is set aside.
        // If all three are damaged, nothing loads and three are set aside.
        using var bench = new SaveBench();
        foreach (var (name, coins) in new[] { ("save.dat", current), ("save.dat.tmp", temporary), ("save.dat.bak", backup) })
        {
            if (coins != null)
                bench.Files[name] = coins == 0 ? [1, 2, 3] : bench.FileWith(coins.Value);
        }

        Assert.Equal(loaded, bench.Load());
        Assert.Equal(kept, bench.Kept.Length);
        // The log line ending in " instead" must appear exactly when something other than the
        // current file was loaded.
        Assert.Equal(loaded != null && loaded != current, bench.Log.Lines.Any(line => line.Text.EndsWith(" instead")));

        // A save onto a full disk fails with one error, and the file loaded before must still be
        // the one that loads.
        bench.Files.IsFull = true;
        bench.Save(9);
        bench.Files.Repair();

        Assert.Single(bench.Log.TakeErrors());
        Assert.Equal(loaded, bench.Load());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_save_that_a_full_disk_cut_short_leaves_no_half_file_for_the_next_start_to_set_aside(int earlierSaves)
    {
        // AfterSaves numbers its saves from 1, so the count is also the coins to expect, and with
        // no earlier save there is nothing to load.
        using var bench = AfterSaves(earlierSaves);

        bench.Files.IsFull = true;
        bench.Save(9);
        bench.Files.Repair();
        Assert.Single(bench.Log.TakeErrors());

        // A temporary file cut short would be taken for a damaged save at the next start and be
        // set aside, so the failed save has to remove it.
        Assert.DoesNotContain("save.dat.tmp", bench.Files.Names);
        Assert.Equal(earlierSaves == 0 ? null : earlierSaves, bench.Load());
        Assert.Empty(bench.Kept);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_written_until_a_save_that_failed_to_load_has_been_kept(bool readable)
    {
        using var bench = new SaveBench();
        var original = bench.Files["save.dat"] = readable ? bench.FileWith(1) : [1, 2, 3];
        // A sound save is held up by failing syncs and a damaged one by failing moves, so the two
        // cases fail at different steps of keeping the file.
        bench.Files.FailForGood(readable ? FileOperation.Sync : FileOperation.Move);
        bench.Load();
        bench.Recovery.KeepLoadedSave();

        // Must write nothing, not even a temporary file, since the file from the start has no copy
        // yet.
        bench.Save(2);

        Assert.Equal(2, bench.Log.TakeErrors().Length);
        Assert.Equal(original, bench.Files["save.dat"]);
        Assert.DoesNotContain("save.dat.tmp", bench.Files.Names);

        bench.Files.Repair();
        // Once the disk works again, the next save first sets the original aside byte for byte and
        // only then writes its own 3 coins.
        bench.Save(3);

        Assert.Equal(original, bench.Files[Assert.Single(bench.Kept)]);
        Assert.Equal(3, bench.CoinsIn("save.dat"));
    }

    // Each with one coin more than the one before, from 1.
    private static SaveBench AfterSaves(int count)
    {
        // The caller owns the bench and disposes it. A count of 0 leaves the folder empty.
        var bench = new SaveBench();
        for (var coins = 1; coins <= count; coins++)
            bench.Save(coins);
        return bench;
    }
}
