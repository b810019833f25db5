/*
 * Checks how the shop picks a currency, reports a purchase and copes with missing or faulty
 * catalogue entries. Tests adjust the fixture's catalogue, call Start and then buy through Shop;
 * the tills of the fixture answer at once, and the outcome is read from signals, from the chest's
 * Story or from its pricings. Changes to the catalogue must come before Start.
 */
using Moxtel.Shop;

namespace Moxtel.Framework.Tests;

public sealed class ShopTests : ShopFixture
{
    [Theory]
    [InlineData("Resources")]
    [InlineData("Catalogue")]
    public void An_item_is_sold_in_its_first_available_currency(string location)
    {
        Content.Add("Settings/ShopSettings.json", $$"""{ "AssetsLocation": "{{location}}" }""");
        Start();
        List<string> paid = [];
        Chest.Signals.Subscribe<ItemBoughtSucceeded>(bought => paid.Add(bought.Currency!.GetType().Name));

        Buy(4);

        // The three tickets are used up first, and the fourth purchase falls through to pearls,
        // which have no limit.
        Assert.Equal(["Ticket", "Ticket", "Ticket", "Pearl"], paid);
        Assert.Equal("Pearls50", Chest.CurrentCurrency!.GetPriceTextFor(Chest));
        Assert.False(Shop.BuyingAvailableForCurrency<Ticket>(Chest));
        Assert.Equal([Chest], Services.Get<ShopItemsStorage>().ItemsFor(Chest.Currencies[0]));
    }

    [Fact]
    public void The_item_reacts_first_then_its_listeners_and_then_the_game()
    {
        Start();
        var story = Chest.Story;
        Chest.PricingsChanged += () => story.Add("stack");
        var cheer = Engine.Spawn(new ItemBoughtSucceededAction(Chest, () => story.Add($"cheer at {Chest.BoughtCount}")));
        Engine.Spawn(new ItemBoughtFailedAction(Chest, () => story.Add("sigh")));
        Chest.Signals.Subscribe<ItemBoughtSucceeded>(() => story.Add("sold"));
        Chest.Signals.Subscribe<ItemBoughtFailed>(() => story.Add("unsold"));
        Engine.Frame();

        Buy(1);
        cheer.Destroy();
        Engine.Frame();
        // Pearls are not limited, so no "stack" follows "reward at 1", and the destroyed cheer is
        // silent as well.
        Shop.Buy(Chest, Chest.Currencies[1], null);
        Shop.BuyerOfType<Till<Ticket>>()!.Refuses = true;
        Buy(1);

        Assert.Equal(["reward at 0", "stack", "cheer at 1", "sold", "reward at 1", "sold", "regret", "sigh", "unsold"], story);
        // Two purchases succeeded, but only the first took a ticket, so 3 - 1 = 2 remain; the
        // refused one changed neither number.
        Assert.Equal((2, 2), (Chest.BoughtCount, Chest.Pricings[0].CurrentStack));
    }

    [Fact]
    public void Nothing_is_sold_without_a_pricing_even_by_a_buyer_without_a_currency()
    {
        SellChestFor(Tickets);
        // The pearl asset is gone while its till stays bound, which leaves a buyer without a
        // currency.
        Content.Remove("Shop/Currencies/Pearl.json");
        Start();
        // The fourth purchase finds no available pricing and does nothing, whereas asking for
        // pearls by name throws. The expected message must match letter for letter, spelling
        // included.
        Buy(4);

        Assert.Equal((3, false), (Chest.BoughtCount, Shop.CanBuy(Chest)));
        const string Refusal = "Item Chest, does not have prising of Pearl";
        Assert.Equal(Refusal, Assert.Throws<ArgumentException>(() => Shop.Buy<Pearl>(Chest)).Message);
        Assert.Equal(Refusal, Assert.Throws<ArgumentException>(() => Shop.CanBuy(Chest, new Pearl())).Message);
    }

    [Fact]
    public void A_disposed_item_hears_no_more_from_its_pricings()
    {
        Start();
        // The chest is kept in a local because the property looks it up in the storage that is
        // disposed next.
        var (chest, changes) = (Chest, 0);
        chest.PricingsChanged += () => changes++;
        Services.Get<ShopItemsStorage>().Dispose();
        // Read after Dispose, so the comparison covers only what OnBought might write.
        var stored = Preferences.GetText("chest");

        chest.Pricings[0].OnBought();

        Assert.Equal((0, stored), (changes, Preferences.GetText("chest")));
    }

    /// <summary>
    /// The cases are a currency among the items, a second item with the same Id, broken JSON and a
    /// second asset of one currency type. Each must cost one logged error, and Start must still
    /// finish within its time limit.
    /// </summary>
    [Theory]
    [InlineData("Shop/Items/Stray.json", """{ "type": "Pearl" }""")]
    [InlineData("Shop/Items/Twin.json", """{ "type": "ChestItem", "Id": "chest" }""")]
    [InlineData("Shop/Items/Torn.json", "{")]
    [InlineData("Shop/Currencies/Twin.json", """{ "type": "Pearl" }""")]
    public void A_faulty_catalogue_is_logged_and_start_up_goes_on(string file, string text)
    {
        Content.Add(file, text);
        Start();
        Assert.Single(Engine.Log.TakeErrors());
    }
}
