/*
 * Gives the shop tests a running shop whose catalogue is JSON in memory. The constructor writes a
 * default catalogue, a test may change it through Content or SellChestFor, and Start then builds
 * the services and loads the shop. Services, Shop and Chest can be used only after Start. Restart
 * replaces the engine but hands its platform on, so catalogue, clock and stored preferences carry
 * over, while Pass moves the clock within a run.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Core;
using Moxtel.Shop;

namespace Moxtel.Framework.Tests;

/// <summary>A shop with one chest, sold for three tickets that come back hourly, and then for pearls.</summary>
public abstract class ShopFixture : IDisposable
{
    protected const string Tickets = """
        { "Currency": "Shop/Currencies/Ticket", "LimitedQuantity": true, "CurrentStack": 3, "MaxStack": 3, "MinutesToReload": 60 }
        """;

    protected const string Pearls = """{ "Currency": "Shop/Currencies/Pearl", "Price": 50 }""";

    private readonly AssetCatalog assets = new();

    protected ShopFixture()
    {
        ShopAssets.AddTo(assets);
        assets.AddClasses(typeof(ChestItem), typeof(Ticket), typeof(Pearl));
        Engine = new EngineDriver(assets);
        Content.Add("Settings/ShopSettings.json", "{}")
            .Add("Shop/Currencies/Ticket.json", """{ "type": "Ticket" }""")
            .Add("Shop/Currencies/Pearl.json", """{ "type": "Pearl", "Name": "Pearls" }""");
        SellChestFor(Tickets, Pearls);
    }

    protected EngineDriver Engine { get; private set; }
    protected Container Services { get; private set; } = null!;
    protected MemoryContent Content => Engine.Platform.Content;
    protected IShop Shop => Services.Get<IShop>();
    /// <summary>
    /// Looked up at each use, so after a Restart this is the new run's item; a test that needs the
    /// old one must keep its own reference.
    /// </summary>
    protected ChestItem Chest => (ChestItem)Services.Get<ShopItemsStorage>().ItemFor("chest")!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
    }

    /// <summary>
    /// Writes the same file each time, so a later call replaces the chest. It has to come before
    /// Start, which reads the catalogue.
    /// </summary>
    protected void SellChestFor(params string[] pricings) => Content.Add("Shop/Items/Chest.json",
        $$"""{ "type": "ChestItem", "Id": "chest", "Pricings": [{{string.Join(',', pricings)}}] }""");

    protected void Start()
    {
        Services = Engine.StartServices(container =>
        {
            container.Install(container.Create<ShopInstaller>());
            container.Bind<Till<Ticket>>().Under<IBuyer>();
            container.Bind<Till<Pearl>>().Under<IBuyer>();
        });
        var step = ((ICommand)Services.Create<InitializeShopCommand>()).Execute();
        // Frames run until loading is done. A failed step never meets the condition either, so it
        // shows up as the one-second timeout.
        Engine.RunUntil(() => step.IsCompletedSuccessfully, timeoutSeconds: 1);
    }

    /// <param name="crash">Keeps the state that was stored before quitting, as a killed process would.</param>
    protected void Restart(double minutesLater = 0, bool crash = false)
    {
        // Read before Dispose, because quitting may store a newer state.
        var stored = Preferences.GetText("chest");
        Engine.Dispose();
        Engine.Platform.Time.Advance(TimeSpan.FromMinutes(minutesLater));
        Engine = new EngineDriver(assets, Engine.Platform);
        // Must come after the old engine has quit and before Start loads the chest. Only this key
        // is put back; the bought count stays as quitting left it.
        if (crash)
            Preferences.Set("chest", stored);
        Start();
    }

    protected void Pass(double minutes)
    {
        Engine.Platform.Time.Advance(TimeSpan.FromMinutes(minutes));
        // The frame lets the pricings notice the new time. Its length of 0 adds nothing to the
        // clock, so steps such as 59 and then 1 minute stay exact.
        Engine.Frame(0);
    }

    protected void Buy(int times)
    {
        for (var i = 0; i < times; i++)
            Shop.Buy(Chest);
    }

    protected sealed class Ticket : Currency;

    protected sealed class Pearl : Currency;

    protected sealed class ChestItem : ShopItem
    {
        public List<string> Story { get; } = [];

        [Inject] public SignalBus Signals { get; private set; } = null!;

        /// <summary>
        /// Runs before the purchase is counted, so the first one is noted as "reward at 0".
        /// </summary>
        protected override void BoughtSucceeded() => Story.Add($"reward at {BoughtCount}");

        protected override void BoughtFailed() => Story.Add("regret");
    }

    /// <summary>
    /// A buyer that settles within the call: success or failure is reported before Buy returns, so
    /// a test can check the result at once. Refuses switches both CanBuy and the outcome.
    /// </summary>
    protected sealed class Till<T> : Buyer<T, TransactionInfo> where T : Currency
    {
        public bool Refuses { get; set; }

        public override bool CanBuy(ShopItem item) => !Refuses;

        protected override void Buy(ShopItem shopItem, TransactionInfo? transactionInfo)
        {
            if (Refuses)
                OnItemBoughtFailed(shopItem);
            else
                OnItemBoughtSucceeded(shopItem);
        }
    }
}
