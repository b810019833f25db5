/*
 * Checks that equipping an item lasts through a restart along with the effect it grants. LuckyRing
 * supplies the slot, the effect and the ring as content files, and the test wears the ring,
 * restarts and looks at the outfit.
 */
using Moxtel.Holdrum;
using Moxtel.Holdrum.Effects;
using Moxtel.Holdrum.Items;

namespace Moxtel.Bastivo.Tests;

public sealed class OutfitSaveTests
{
    [Fact]
    public void A_worn_item_and_its_effect_survive_a_restart()
    {
        using var game = GameDriver.Start(LuckyRing);
        var ring = game.Get<ItemFactory>().Create("ring")!;
        var holdrum = game.Get<IHoldrum>();
        holdrum.Inventory.Add(ring, 1);
        holdrum.Equipment.AddOutfit("hero");
        game.Run(1);
        holdrum.Equipment.Equip("hero", ring);

        game.Restart();

        // Fetched again because the restart builds new services.
        holdrum = game.Get<IHoldrum>();
        var hero = holdrum.Equipment.GetOutfit("hero");
        // The worn item must be the very object in the inventory, not an equal copy, or changes to
        // one would miss the other.
        Assert.Same(Assert.Single(holdrum.Inventory.List).Item, hero.GetItemInSlot(0));
        Assert.Equal(2, hero.EffectsBin.GetEffect<StackProcEffect>()?.Count);
    }

    private static void LuckyRing(WindowlessPlatform platform) => platform.Content
        .Add("Settings/Holdrum/SlotsSetup.json", """{ "SlotTypes": ["Rings/Finger"] }""")
        .Add("Rings/Finger.json", """{ "ID": "finger" }""")
        .Add("Rings/Luck.json", """{ "Setups": [{ "Effect": { "type": "StackProcEffect", "Count": 2 } }] }""")
        .Add("Rings/Ring.json", """
            {
              "type": "ItemAsset", "ID": "ring",
              "Components": [
                { "type": "EquippableComponent", "SlotType": "./Finger" },
                { "type": "EffectsComponent", "Setup": "./Luck" }]
            }
            """);
}
