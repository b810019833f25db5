/*
 * Guards the save format with a stored file of the first version. One test loads it and checks
 * sample values from several records; the other has the game save again and compares the two
 * documents leaf by leaf. The comparison goes through the game's own packer, while the first test
 * reads the values through the running services.
 */
using Moxtel.Bastivo.Wallet;
using Moxtel.Holdrum;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Saves.Packer;
using Moxtel.Saves.Scheduler;
using Moxtel.Wallet;
using Newtonsoft.Json.Linq;

namespace Moxtel.Bastivo.Tests;

public sealed class SaveFormatTests
{
    [Fact]
    public void A_save_of_the_first_version_still_loads()
    {
        using var game = SaveFiles.StartOn(SaveFiles.Version1);

        var (wallet, holdrum) = (game.Get<IWallet>(), game.Get<IHoldrum>());
        Assert.Equal(SaveFiles.Version1Steps, game.StepsTaken());
        Assert.Equal((30, 12.5), (wallet.GetSpentOf<Gold>().Value, wallet.GetBalanceOf<Gems>().Value));
        Assert.Equal(2, Assert.Single(holdrum.GetAllComponentsInInventory<IGradeComponent>()).Grade);
        Assert.Equal(6, Assert.Single(holdrum.GetAllComponentsInInventory<ILevelComponent>()).Level);

        var ring = holdrum.Equipment.GetOutfit("héros").GetItemInSlot(0);
        Assert.Equal(("ring-1", new DateTime(2025, 3, 7, 21, 5, 2)), (ring?.InstanceID, ring?.CreationTimestamp));
    }

    [Fact]
    public void Its_records_are_written_back_with_the_same_names_order_types_and_values()
    {
        using var game = SaveFiles.StartOn(SaveFiles.Version1);
        var packer = game.Get<ISavePacker>();
        var original = packer.Unpack(SaveFiles.Version1);
        // The header records the time of saving, so the clock is set to the stored date. The first
        // frame below lasts 0 seconds for the same reason: the save is packed in it, and the date
        // must not move on.
        game.Platform.Time.Now = (DateTime)original["header"]!["saveDate"]!;

        game.Get<ISaveScheduler>().ScheduleSave();
        game.Frame(seconds: 0);
        game.Frame();

        var written = game.Platform.Files["save.dat"];
        // Proves that the file was really written anew; otherwise the comparison would set the
        // planted file against itself.
        Assert.NotEqual(SaveFiles.Version1, written);
        // Each leaf becomes a line with its path, value and .NET type, so a number that turned
        // from integer to double shows up even where it prints the same. The lines are compared in
        // sequence, which covers the order too.
        Assert.Equal(Values(original), Values(packer.Unpack(written)));

        // Records that the game has gained since are left out.
        IEnumerable<string> Values(JObject document) => document.Properties().Where(record => original.ContainsKey(record.Name))
            .SelectMany(record => record.Descendants()).Where(token => !token.HasValues)
            .Select(leaf => $"{leaf.Path} = {leaf} ({(leaf as JValue)?.Value?.GetType().Name})");
    }
}
