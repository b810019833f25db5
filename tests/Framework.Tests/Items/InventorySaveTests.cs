/*
 * Checks how an inventory is turned into save data and rebuilt from it, with the services and the
 * two item kinds that ItemBench supplies. One test fills the inventory and reads what Saver
 * serializes, two feed Saver records built by Entry and then look at Inventory.List, and the last
 * uses an ItemSaveInjector of its own. Problems show up in two ways, as lines in the engine's log
 * where loading goes on and as exceptions where it stops.
 */
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Framework.Tests.Items;

public sealed class InventorySaveTests : ItemBench
{
    [Fact]
    public void The_creation_time_is_saved_month_first_in_whole_seconds()
    {
        // The 700 milliseconds are cut off, not rounded up to second 3. Day 7 of month 3 tells the
        // two apart, and hour 21 shows a 24-hour clock.
        Engine.Platform.Time.Now = new DateTimeOffset(2025, 3, 7, 21, 5, 2, 700, TimeSpan.Zero);
        Inventory.Add(Factory.Create(Sword), 1);

        Assert.Equal("03/07/2025 21:05:02", Saver.Serialize().EntriesData[0].ItemData.CreationTimestamp);
    }

    [Fact]
    public void A_save_from_other_content_restores_what_still_fits()
    {
        var sword = Entry("sword");
        // Only the level is recorded, so the grade must stay at the sword's starting 1 while the
        // level goes from 3 to 8.
        sword.ItemData.ComponentsData = [new LevelComponent.SaveData { Level = 8 }];

        // The bench's lookup knows no axe. That entry stands first, so the restored sword proves
        // that skipping one does not end the loading.
        Saver.Deserialize(new InventorySaveData { EntriesData = [Entry("axe"), sword] }, Clock.UtcNow);

        var item = Assert.Single(Inventory.List).Item;
        Assert.Equal((1, 8), (item.GetComponent<IGradeComponent>()!.Grade, item.GetComponent<ILevelComponent>()!.Level));
        Assert.Contains(
            "Fail to create item from save. AssetID:axe, InstanceID:my-axe, entry skipped",
            Assert.Single(Engine.Log.TakeErrors()).ToString());
    }

    [Fact]
    public void A_record_that_fails_halfway_leaves_a_fresh_inventory()
    {
        // The arrow's entry is sound and comes first, so an empty list afterwards shows that it
        // was not left behind when the sword's timestamp failed to parse.
        var save = new InventorySaveData { EntriesData = [Entry("arrow"), Entry("sword", created: "yesterday")] };

        Assert.Throws<FormatException>(() => Saver.Deserialize(save, Clock.UtcNow));

        Assert.Empty(Inventory.List);
    }

    [Fact]
    public void A_record_class_listed_twice_or_not_at_all_is_reported()
    {
        // The repeated class is only logged by RegisterSaves, while the missing
        // LevelComponent.SaveData comes to light as an exception when a save for that component is
        // asked for.
        var injector = new ItemSaveInjector([typeof(GradeComponent.SaveData), typeof(GradeComponent.SaveData)]);

        injector.RegisterSaves();

        Assert.Contains("trying to add duplicate injector", Assert.Single(Engine.Log.TakeErrors()).ToString());
        var error = Assert.Throws<InvalidOperationException>(() => injector.GetSave(new LevelComponent()));
        Assert.StartsWith("No save injector found for type", error.Message);
    }

    /// <summary>
    /// The instance ID follows from the kind, "axe" giving "my-axe", which the expected log line
    /// relies on. The default timestamp has the month-first form that Saver writes.
    /// </summary>
    private static InventoryEntrySaveData Entry(string kind, string created = "03/07/2025 09:05:02") =>
        new() { ItemData = new() { AssetID = kind, InstanceID = $"my-{kind}", CreationTimestamp = created }, Quantity = 1 };
}
