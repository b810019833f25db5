/*
 * Starts the game on save files that are cut short, altered, random or only partly loadable, and
 * checks that it still runs and sets the bad file aside unchanged. Most cases go through
 * AssertAllAreKept, which starts a separate game for each damaged file. Two cases stand apart
 * because part or all of the progress can still be read: a flip that only touches the header's
 * name, and a wallet record that fails by itself.
 */
using System.Text;
using Moxtel.Bastivo.Wallet;
using Moxtel.Holdrum;
using Moxtel.Saves.Packer;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Tests;

public sealed class DamagedSaveTests
{
    private const int Block = 16;

    private static readonly byte[] Whole = SaveFiles.Version1;

    [Fact]
    public void A_truncated_save_is_kept_and_the_game_starts() =>
        AssertAllAreKept(((int[])[0, 1, 15, 16, 17, 32, 48, 500, 512, Whole.Length - Block, Whole.Length - 1])
            .Select(length => Whole[..length]));

    /// <summary>
    /// The byte moves one place further in each block, so the flips cover different positions:
    /// block 0 gives byte 0, block 1 byte 17, block 2 byte 34.
    /// </summary>
    [Fact]
    public void A_save_with_a_bit_flipped_in_any_block_is_kept_and_the_game_starts() =>
        AssertAllAreKept(Enumerable.Range(0, Whole.Length / Block).Select(block => Flipped(block * Block + block % Block)));

    [Fact]
    public void A_random_file_is_kept_and_the_game_starts()
    {
        // The fixed seed gives the same bytes on every run. The lengths include some that are not
        // whole blocks and one above the size limit for save files.
        var random = new Random(1);
        AssertAllAreKept(((int[])[1, 2, 16, 32, 33, 64, 1000, 1024, 65536, SaveLimits.MaxFileBytes + Block]).Select(length =>
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            return bytes;
        }));
    }

    // The format has no checksum, and these bytes of the initialisation vector lie over the name "header".
    [Fact]
    public void A_flip_that_only_renames_the_header_costs_no_progress()
    {
        using var game = SaveFiles.StartOn(Flipped(6));

        Assert.Equal(SaveFiles.Version1Steps, game.StepsTaken());
    }

    [Fact]
    public void A_wallet_that_fails_halfway_starts_wholly_fresh_beside_the_other_records_and_the_file_is_kept()
    {
        // Planted as plain UTF-16 JSON. Gold stands before the account that fails, so a wallet
        // left half loaded would show a balance of 9 instead of 0.
        var save = Encoding.Unicode.GetBytes("""
            {
              "Wallet": { "Accounts": [{ "Type": "Gold", "Balance": 9 }, { "Type": "Shells", "Balance": 1 }] },
              "EquipmentSave": { "OutfitsData": [{ "ID": "hero" }] }
            }
            """);

        using var game = SaveFiles.StartOn(save);

        Assert.Contains("Critical error occured during save applying", game.Log.TakeErrors());
        Assert.Equal(0, game.Get<IWallet>().GetBalanceOf<Gold>().Value);
        Assert.NotNull(game.Get<IHoldrum>().Equipment.GetOutfit("hero"));
        Assert.Equal(save, Assert.Single(game.KeptSaves()));
    }

    /// <summary>
    /// Works on a copy, so Whole stays intact for the other cases. The bit depends on the index:
    /// index 17 flips bit 3, as 17 % 7 is 3.
    /// </summary>
    private static byte[] Flipped(int index)
    {
        byte[] bytes = [.. Whole];
        bytes[index] ^= (byte)(1 << (index % 7));
        return bytes;
    }

    private static void AssertAllAreKept(IEnumerable<byte[]> saves) => Assert.All(saves, save =>
    {
        using var game = SaveFiles.StartOn(save);
        Assert.StartsWith("Error while processing save by ", Assert.Single(game.Log.TakeErrors()));
        Assert.Equal(0, game.StepsTaken());

        // A new save must go through after the failed load, and it must not overwrite or drop the
        // file that was set aside.
        game.TakeStep();
        game.Frames(2);

        Assert.Contains("save.dat", game.Platform.Files.Names);
        Assert.Equal(save, Assert.Single(game.KeptSaves()));
    });
}
