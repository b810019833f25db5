/*
 * Checks equipping, moving, removing and saving of items across outfits. The constructor loads
 * slots and effects from in-memory JSON, binds the inventory and equipment, and adds the outfits
 * hero and squire; Own makes an item and puts it into the inventory. The tests then watch the
 * hero's events, the effects in an outfit's bin and the number of save requests, which the test
 * class counts by being bound as the save scheduler itself. Loading takes SetSaveData and then
 * LoadDeserializedItems, and saved items are found again in the inventory by instance ID.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Holdrum.Effects;
using Moxtel.Holdrum.Equipments;
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Holdrum.Save;
using Moxtel.Saves.Scheduler;
using Newtonsoft.Json;

namespace Moxtel.Framework.Tests.Items;

public sealed class EquipmentTests : IDisposable, ISaveScheduler
{
    /// <summary>
    /// The sword has level 1, so it takes the second damage entry, with Max 5. The crit list has
    /// one entry, so level 1 takes that, and its Chance of 15 is capped at 1.
    /// </summary>
    private const string Sharp = """
        { "Setups": [
          { "Effect": "DamageEffect", "Grading": [{ "Grade": 2, "Leveling": [
            { "type": "DamageEffect.Leveling", "Min": 1, "Max": 3 },
            { "type": "DamageEffect.Leveling", "Min": 2, "Max": 5 }] }] },
          { "Effect": "CritEffect", "Grading": [{ "Grade": 2, "Leveling": [{ "type": "CritEffect.Leveling", "Chance": 15 }] }] }
        ] }
        """;

    private readonly EngineDriver engine;
    private readonly Inventory inventory;
    private readonly Equipment equipment;
    private readonly Outfit hero;
    private readonly Item sword;
    private readonly List<string> events = [];
    private int saveRequests;

    public EquipmentTests()
    {
        var content = new MemoryContent()
            .Add("Head.json", """{ "ID": "head" }""")
            .Add("Hand.json", """{ "ID": "hand" }""")
            .Add("Tail.json", """{ "ID": "tail" }""")
            .Add("Slots.json", """{ "SlotTypes": ["Head", "Hand"] }""")
            .Add("Sharp.json", Sharp);
        engine = new EngineDriver(GameAssets.Create(), new WindowlessPlatform { Content = content });
        var container = engine.StartServices(services =>
        {
            services.BindObject(this).Under<ISaveScheduler>();
            services.BindObject(ResourceFolders.Load<SlotsSetup>("Slots"));
            services.Bind<Inventory>();
            services.Bind<Equipment>().UnderInterfaces().UnderItself();
        });
        (inventory, equipment) = (container.Get<Inventory>(), container.Get<Equipment>());
        var sharp = new EffectsComponent(ResourceFolders.Load<EffectsSetup>("Sharp"));
        sword = Own("sword", Fits("Hand"), sharp, new LevelComponent(startLevel: 1), new GradeComponent(startGrade: 2));
        equipment.AddOutfit("hero");
        equipment.AddOutfit("squire");
        hero = equipment.GetOutfit("hero");
        // A missing item prints as nothing, which is why the first equip shows no name before the
        // arrow.
        hero.EquippedEvent += (slot, previous, item) => events.Add($"{slot.Type.ID}: {previous?.InstanceID} > {item.InstanceID}");
        hero.UnequippedEvent += (slot, item) => events.Add($"{slot.Type.ID}: {item?.InstanceID} >");
    }

    void ISaveScheduler.ScheduleSave() => saveRequests++;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_item_goes_into_the_slot_of_its_kind_and_grants_its_effects_until_it_is_replaced()
    {
        var stick = Own("stick", Fits("Hand"));
        Assert.Equal(0, hero.GetEquippedSlotCount());
        saveRequests = 0;

        equipment.Equip("hero", sword);
        // Slot indexes follow SlotTypes in Slots.json: 0 is Head and 1 is Hand.
        Assert.Same(sword, hero.GetItemInSlot(1));
        Assert.Equal((5, 1f), (DamageOf(hero), hero.EffectsBin.GetEffect<CritEffect>()!.Chance));

        equipment.Equip("hero", stick);
        Assert.Equal(1, hero.GetEquippedSlotCount());
        Assert.Empty(hero.EffectsBin.Effects);
        Assert.Equal([sword], new Holdrum.Holdrum { Inventory = inventory, Equipment = equipment }.GetAllUnequippedItems());

        // The slot is empty, yet unequipping it still raises an event with no item and asks for a
        // save. Replacing the sword raised only EquippedEvent, so three calls give three events
        // and three requests.
        equipment.Unequip("hero", ResourceFolders.Load<SlotType>("Head"));
        Assert.Equal(["hand:  > sword", "hand: sword > stick", "head:  >"], events);
        Assert.Equal(3, saveRequests);
    }

    [Fact]
    public void A_worn_item_changes_outfit_only_by_being_moved_and_leaves_with_the_inventory()
    {
        var squire = equipment.GetOutfit("squire");
        equipment.Equip("hero", sword);
        saveRequests = 0;

        // The hero wears the sword, so this only logs a warning: both outfits and the save count
        // stay the same.
        equipment.Equip("squire", sword);
        Assert.Equal(["This item is already equipped on this outfit"], engine.Log.TextsAt(LogLevel.Warning));
        Assert.Equal((5, 0, 0), (DamageOf(hero), DamageOf(squire), saveRequests));

        // Moving takes the effects along and asks for one save, not one for each outfit.
        equipment.Reequip("hero", "squire", sword);
        Assert.Equal((0, 5, 1), (DamageOf(hero), DamageOf(squire), saveRequests));

        inventory.Remove(sword);
        Assert.Equal((0, 0), (squire.GetEquippedSlotCount(), DamageOf(squire)));
    }

    [Fact]
    public void A_request_that_cannot_be_met_changes_nothing()
    {
        var (stone, bow) = (Own("stone"), Own("bow", Fits("Tail")));
        // The stone has no slot kind, so it can be worn only because the slot is given here.
        equipment.Equip("hero", hero.Slots[0], stone);
        events.Clear();
        saveRequests = 0;

        // Both moves must fail before the stone leaves the hero: the first for an unknown outfit,
        // the second because the stone names no slot to go to. The others fail for a kind without
        // a slot, an item that is not worn and an outfit ID already taken.
        Assert.Throws<KeyNotFoundException>(() => equipment.Reequip("hero", "nobody", stone));
        Assert.Throws<ArgumentException>(() => equipment.Reequip("hero", "squire", stone));
        Assert.Throws<ArgumentException>(() => equipment.Equip("hero", bow));
        Assert.Throws<ArgumentException>(() => equipment.Unequip("hero", sword));
        Assert.Throws<ArgumentException>(() => equipment.AddOutfit("hero"));

        Assert.Same(stone, equipment.GetOutfit("hero").GetItemInSlot(0));
        Assert.Equal((0, 0), (events.Count, saveRequests));
    }

    [Fact]
    public void Saved_outfits_come_back_with_their_items_and_effects()
    {
        equipment.Equip("hero", sword);
        equipment.RemoveOutfit("squire");
        var saved = equipment.GetSaveData();
        // Without this the hero would still be there with its sword, and the check below would not
        // show that loading works.
        equipment.RemoveOutfit("hero");

        equipment.SetSaveData(saved);
        equipment.LoadDeserializedItems();

        Assert.Equal(5, DamageOf(Assert.Single(equipment.Outfits)));
        // An empty slot is saved too, with an empty item ID.
        Assert.Equal(
            """{"OutfitsData":[{"ID":"hero","SlotsData":[{"SlotTypeID":"head","ItemInstanceID":""},"""
            + """{"SlotTypeID":"hand","ItemInstanceID":"sword"}]}]}""",
            JsonConvert.SerializeObject(equipment.GetSaveData()));
    }

    [Fact]
    public void Saved_slots_and_items_that_no_longer_exist_are_skipped()
    {
        // Each record is one case: no such slot, no such item, and a good one that must still load
        // after the bad ones.
        List<SlotSaveData> slots = [Saved("tail", "sword"), Saved("head", "crown"), Saved("hand", "sword")];

        equipment.SetSaveData(new() { OutfitsData = [new() { ID = "king", SlotsData = slots }] });
        equipment.LoadDeserializedItems();

        Assert.Equal([null, sword], equipment.GetOutfit("king").Slots.Select(slot => slot.Item));
        Assert.Equal(
            [
                "There is no slot with type ID: tail in the current setup, entry skipped",
                "inventory does not have an item with this ID: crown, entry skipped",
            ],
            engine.Log.TakeErrors());

        static SlotSaveData Saved(string slot, string item) => new() { SlotTypeID = slot, ItemInstanceID = item };
    }

    [Fact]
    public void A_faulty_record_leaves_none_of_its_outfits_behind()
    {
        // The second twin repeats an ID and throws. The first must then be undone, and the outfits
        // from before must stay.
        var twins = new EquipmentSaveData { OutfitsData = [new() { ID = "twin" }, new() { ID = "twin" }] };

        Assert.Throws<ArgumentException>(() => equipment.SetSaveData(twins));

        Assert.Equal(["hero", "squire"], equipment.GetSaveData().OutfitsData.Select(outfit => outfit.ID));
    }

    private static int DamageOf(IOutfit outfit) => outfit.EffectsBin.GetEffect<DamageEffect>()?.Max ?? 0;

    private static EquippableComponent Fits(string slot) => new(ResourceFolders.Load<SlotType>(slot));

    private Item Own(string id, params List<IItemComponent> components)
    {
        // One id serves as asset ID and instance ID, so events and saved data can be compared with
        // plain names.
        var item = new Item(new ItemAsset { ID = new(id) }, id);
        components.ForEach(item.AddComponent);
        inventory.Add(item, 1);
        return item;
    }
}
