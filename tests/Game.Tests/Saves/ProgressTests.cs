/*
 * Follows a gold balance through quitting and restarting to show that progress is not lost. Gold
 * is added straight to the wallet, and the number of frames run afterwards decides how far the
 * resulting save gets before the game stops. The other test cuts the newest file short and expects
 * the balance of the save before it.
 */
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Tests;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(0)] // Only asked for
    [InlineData(1)] // Being packed
    [InlineData(2)] // Written
    public void Gold_won_just_before_quitting_is_there_at_the_next_start(int framesBeforeQuitting)
    {
        using var game = GameDriver.Start();
        var expected = WinGold(game, 40);
        game.Frames(framesBeforeQuitting);

        game.Restart();

        Assert.Equal(expected, GoldOf(game));
    }

    [Fact]
    public void A_damaged_save_is_kept_and_play_goes_on_from_the_one_before_it()
    {
        using var game = GameDriver.Start();
        var earlier = WinGold(game, 40);
        game.Frames(2);
        // No frames follow, so this gain is saved on quitting, and the save with the first 40 gold
        // becomes the earlier one.
        WinGold(game, 2);
        byte[] damaged = [];

        // The change is made between the two runs, after the quit has written its save. The cut
        // bytes are also stored in damaged for the comparison at the end.
        game.Restart(machine => machine.Files["save.dat"] = damaged = machine.Files["save.dat"][..40]);

        Assert.Equal(earlier, GoldOf(game));
        Assert.StartsWith(
            "Error while processing save by Moxtel.Saves.IoWorker.LocalSaveWorker: ", Assert.Single(game.Log.TakeErrors()));

        var later = WinGold(game, 5);
        game.Restart();

        Assert.Equal(later, GoldOf(game));
        Assert.Equal(damaged, Assert.Single(game.KeptSaves()));
    }

    private static Amount GoldOf(GameDriver game) => game.Get<IWallet>().GetBalanceOf<Gold>();

    /// <summary>
    /// Returns the whole balance after the gain, not the gain itself.
    /// </summary>
    private static Amount WinGold(GameDriver game, int gold)
    {
        game.Get<IWallet>().Add(gold.Of<Gold>());
        return GoldOf(game);
    }
}
