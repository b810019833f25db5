/*
 * Breaks the disk at every point of a save, or of a start that recovers from a damaged one, and
 * checks that no whole state is lost. The first test counts the file calls of an undisturbed save,
 * then repeats the save in a fresh game for each call with the mishap armed there. The second has
 * no count to go by and moves the power cut along until it no longer strikes. After each mishap
 * the disk is repaired during a restart, and the step count tells which state was loaded.
 */
namespace Moxtel.Bastivo.Tests;

public sealed class FailingDiskTests
{
    public enum Mishap { FailsOnceThenQuit, FailsOnceThenPowerCut, FailsForGood, PowerCutLosingBytes, PowerCutTearingBytes }

    // With no earlier save there is no file to replace, with one no backup to delete.
    public static MatrixTheoryData<Mishap, int> Mishaps => new(Enum.GetValues<Mishap>(), [0, 1, 2]);

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void Wherever_a_save_is_struck_the_next_start_has_the_whole_old_state_or_the_whole_new(Mishap mishap, int earlierSaves)
    {
        var calls = CallsOfASave(earlierSaves);
        List<int> outcomes = [];
        // The last round lets all the counted calls pass before the mishap is due, so the save
        // itself goes through untouched.
        for (var point = 0; point <= calls; point++)
        {
            using var game = StartAndSave(earlierSaves);
            var files = game.Platform.Files;
            Arm(files, mishap, point);
            Save(game);
            var seemedToSucceed = game.Log.TakeErrors() is [];
            // The single failure has already been met by now. Cutting the power before the restart
            // takes away the chance to save again on quitting.
            if (mishap == Mishap.FailsOnceThenPowerCut)
                files.CutPower(Unsynced.Torn);

            game.Restart(_ => files.Repair());

            var steps = game.StepsTaken();
            // The old state is acceptable only if the save reported an error and no orderly quit
            // followed. A save that logged nothing has promised the new state.
            var mustBeNew = seemedToSucceed || mishap == Mishap.FailsOnceThenQuit;
            Assert.True(steps == earlierSaves + 1 || (steps == earlierSaves && !mustBeNew), $"Step {steps} after call {point}");
            outcomes.Add(steps);

            // Whatever the mishap left on the disk must not hinder the next save, so one more step
            // has to survive another restart.
            game.Log.TakeErrors();
            Save(game);
            game.Restart();
            Assert.Equal(steps + 1, game.StepsTaken());
        }

        // The mishaps really struck: the earliest costs the new state, unless quitting tries again.
        Assert.Equal(mishap == Mishap.FailsOnceThenQuit ? earlierSaves + 1 : earlierSaves, outcomes[0]);
    }

    [Fact]
    public void A_power_cut_while_a_start_recovers_costs_neither_the_newest_whole_save_nor_the_damaged_one()
    {
        byte[] damaged = [1, 2, 3];
        // Ends with the first point that the start does not reach, which shows as power still
        // being on.
        for (var (point, struck) = (0, true); struck; point++)
        {
            using var game = StartAndSave(saves: 2);
            var files = game.Platform.Files;
            // Sets up a replacement stopped halfway: the newest whole save waits under the
            // temporary name and a damaged file has its place. The right-hand side is read first,
            // so the whole save is not lost in the swap. The cut is armed last, so that it counts
            // the calls of the start.
            game.Restart(_ =>
            {
                (files["save.dat.tmp"], files["save.dat"]) = (files["save.dat"], damaged);
                files.CutPower(Unsynced.Torn, after: point);
            });
            struck = !files.HasPower;

            game.Restart(_ => files.Repair());

            Assert.Equal(2, game.StepsTaken());
            Assert.Contains(damaged, game.KeptSaves());
            game.Log.TakeErrors();
        }
    }

    private static void Arm(MemoryFileSystem files, Mishap mishap, int point)
    {
        if (mishap is Mishap.FailsOnceThenQuit or Mishap.FailsOnceThenPowerCut)
            files.FailOnce(after: point);
        else if (mishap is Mishap.FailsForGood)
            files.FailForGood(after: point);
        else
            files.CutPower(mishap is Mishap.PowerCutLosingBytes ? Unsynced.Lost : Unsynced.Torn, after: point);
    }

    /// <summary>
    /// Clears the calls made by starting and by the earlier saves, so that only those of one
    /// further save are counted.
    /// </summary>
    private static int CallsOfASave(int earlierSaves)
    {
        using var game = StartAndSave(earlierSaves);
        game.Platform.Files.Calls.Clear();
        Save(game);
        return game.Platform.Files.Calls.Count;
    }

    private static GameDriver StartAndSave(int saves)
    {
        var game = GameDriver.Start(SampleProgress.Content);
        for (var i = 0; i < saves; i++)
            Save(game);
        return game;
    }

    /// <summary>
    /// Two frames are enough for a save: it is packed in the first and written by the end of the
    /// second.
    /// </summary>
    private static void Save(GameDriver game)
    {
        game.TakeStep();
        game.Frames(2);
    }
}
