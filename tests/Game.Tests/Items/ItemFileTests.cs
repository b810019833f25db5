/*
 * Checks that an item defined by nothing but a JSON file can be created, owned and saved. Acorn
 * adds that file to the platform's content before the game starts, and the factory then finds the
 * item by its ID. One test goes through a restart and compares the loaded item; the other compares
 * the saved text itself.
 */
using Moxtel.Holdrum;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Saves.General;
using Moxtel.Saves.Parser;
using Newtonsoft.Json.Linq;

namespace Moxtel.Bastivo.Tests;

public sealed class ItemFileTests
{
    [Fact]
    public void An_item_that_is_just_a_file_can_be_owned_and_survives_a_restart()
    {
        using var game = GameDriver.Start(Acorn);
        var acorn = game.Get<ItemFactory>().Create("acorn")!;
        game.Get<IHoldrum>().Inventory.Add(acorn, 4);
        game.Run(5);
        // Changed after the item has been in the inventory for a while, so the save has to pick up
        // a change inside an item as well as a new entry.
        acorn.GetComponent<ILevelComponent>()!.Level = 6;
        game.Frame();

        game.Restart();

        var holdrum = game.Get<IHoldrum>();
        var entry = Assert.Single(holdrum.Inventory.List);
        Assert.Equal((acorn.InstanceID, 4), (entry.Item.InstanceID, entry.Quantity));
        // Saved times hold whole seconds, so up to a second may be lost.
        Assert.Equal(acorn.CreationTimestamp, entry.Item.CreationTimestamp, TimeSpan.FromSeconds(1));
        Assert.Equal(6, Assert.Single(holdrum.GetAllComponentsInInventory<ILevelComponent>()).Level);
        Assert.Equal(1, Assert.Single(holdrum.GetAllComponentsInInventory<IGradeComponent>()).Grade);
    }

    [Fact]
    public void The_saved_inventory_keeps_its_names_order_and_type_tags()
    {
        using var game = GameDriver.Start(Acorn);
        // Set before the item is created, since that is when its timestamp is taken. Day and month
        // differ and have one digit, which exposes a swapped order or a missing zero.
        game.Platform.Time.Now = new DateTimeOffset(2025, 3, 7, 9, 5, 2, TimeSpan.Zero);
        game.Get<IHoldrum>().Inventory.Add(game.Get<ItemFactory>().Create("acorn", "mine")!, 4);

        var document = game.Get<ISaveParser>().ToJson(game.Get<ISaver>().CreateSave().Result!);

        var expected = JObject.Parse("""
            { "EntriesData": [{
              "ItemData": {
                "InstanceID": "mine", "AssetID": "acorn", "CreationTimestamp": "03/07/2025 09:05:02",
                "ComponentsData": [
                  { "$type": "Moxtel.Holdrum.Items.Components.GradeComponent+SaveData, Moxtel.Holdrum", "Grade": 1 },
                  { "$type": "Moxtel.Holdrum.Items.Components.LevelComponent+SaveData, Moxtel.Holdrum", "Level": 2 }]
              },
              "Quantity": 4
            }] }
            """);
        // Comparing text makes property order count. The type tags contain class and assembly
        // names, so renaming or moving a SaveData class breaks this test, and with it the reading
        // of existing saves.
        Assert.Equal(expected.ToString(), document["InventorySave"]!.ToString());
    }

    private static void Acorn(WindowlessPlatform platform) => platform.Content.Add("Anywhere/Charms/Acorn.json", """
        {
          "type": "ItemAsset", "ID": "acorn", "Icon": "Icons/Star", "Stackable": true,
          "Components": [{ "type": "GradeComponent", "StartGrade": 1 }, { "type": "LevelComponent", "StartLevel": 2 }]
        }
        """);
}
