/*
 * Prepares a game with its shop page open for the test classes that derive from it. The
 * constructor replaces battle, ad, production and item settings with small round figures before
 * the start, and the expected balances in those classes are worked out from them. Changing a
 * figure here therefore changes results there. The helpers read the page as the player sees it,
 * through the labels and buttons of an item's card.
 */
namespace Moxtel.Bastivo.Tests;

/// <summary>The game on its shop page, with figures of the tests' own.</summary>
public abstract class ShopVisit : IDisposable
{
    /// <summary>
    /// Production starts at 2.5 per second, and Factor is multiplied by it: 60 pays 150 gold.
    /// Pricings are used in the order given, so GoldHeap costs 30 gems once and then 7 gold until
    /// the first refills. Ads may appear from level 1 with no pause between them, so a single
    /// battle is enough to bring one.
    /// </summary>
    protected ShopVisit()
    {
        Game = GameDriver.Start(
            Fixtures.Skirmish(Fixtures.Wave(1)),
            Fixtures.Enemies(gold: 7),
            Fixtures.Change("Configs/AdsConfig", """{ "LevelToShowAd": 1, "GlobalTimeCapping": 0 }"""),
            Fixtures.Change("Settings/Bastivo/Bricks/Era0",
                """{ "Stats": [{ "PerSecond": 2.5, "Price": 0 }, { "PerSecond": 3, "Price": 10 }] }"""),
            Item("MerchantBundle", """ "CoinMultiplier": 2, "CurrencyAmount": 5 """, Price("Gold", 100)),
            Item("GoldStack", """ "Factor": 60 """, Price("Gems", 10)),
            Item("GoldHeap", """ "Factor": 100 """, OneAnHour("Gems", 30), Price("Gold", 7)),
            Item("NoAds", """ "MaxBoughtCount": 1 """, Price("Gems", 50)),
            Item("FreeGems", """ "RewardCount": 25 """, Price("Free", 0)),
            Item("AdGems", """ "RewardCount": 4 """, OneAnHour("Ad"), OneAnHour("Ad"), OneAnHour("Ad")));
        OpenShop();
    }

    protected GameDriver Game { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// A restarted game does not come up on the shop page, so it is opened again before a test
    /// looks for cards.
    /// </summary>
    protected void Restart()
    {
        Game.Restart();
        OpenShop();
    }

    protected static List<string> TextsOn(ISceneNode node) => node.FindAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>
    /// The item must have a card on the page; for one that may be gone, ask Game.ShopCard and
    /// compare with null.
    /// </summary>
    protected List<string> TextsOn(string item) => TextsOn(Game.ShopCard(item)!);

    protected bool CanBuy(string item) => Game.ShopCard(item)!.FindInChildren<Button>() is { Interactable: true };

    /// <summary>
    /// A pricing that holds one unit and refills after 60 minutes. Listing it three times, as
    /// AdGems does, gives three purchases an hour.
    /// </summary>
    private static string OneAnHour(string currency, int price = 0) => $$"""
        { "Currency": "Shop/Currencies/{{currency}}", "Price": {{price}},
          "LimitedQuantity": true, "CurrentStack": 1, "MaxStack": 1, "MinutesToReload": 60 }
        """;

    private static string Price(string currency, int price) =>
        $$"""{ "Currency": "Shop/Currencies/{{currency}}", "Price": {{price}} }""";

    /// <summary>
    /// The members are pasted into the JSON as they are, so they must be valid there and come
    /// without a trailing comma, which is added before Pricings.
    /// </summary>
    private static Action<WindowlessPlatform> Item(string name, string members, params string[] pricings) =>
        Fixtures.Change($"Shop/Items/{name}", $$"""{ {{members}}, "Pricings": [{{string.Join(',', pricings)}}] }""");

    private void OpenShop()
    {
        // Must come before OpenPage, as the shop is not yet reachable in a new game.
        Game.UnlockPages();
        Game.OpenPage("Shop");
    }
}
