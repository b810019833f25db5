/*
 * Sets up the wallet module for tests and records what it reports. The constructor fills the
 * assets and the content, starts the engine and its services on them, registers the two currencies
 * and only then attaches its handlers, so Heard begins with nothing from the setup. Save requests
 * and wallet events go into that one list, which lets a test check their order relative to each
 * other.
 */
using Moxtel.Configs;
using Moxtel.Saves;
using Moxtel.Saves.Scheduler;
using Moxtel.Wallet;

namespace Moxtel.Framework.Tests;

/// <summary>The wallet module with two currencies, of which a new player has ten pearls.</summary>
internal sealed class WalletFixture : ISaveScheduler, IDisposable
{
    public WalletFixture()
    {
        var assets = new AssetCatalog();
        assets.AddClasses(typeof(WalletConfig));
        assets.AddCurrencies(new Coins(), new Pearls());
        // Content and CoinIcon are set by property initializers, which run before the constructor
        // body and so are ready here.
        assets.Add("Coin", CoinIcon);
        Content
            .Add("Configs/Wallet.json", """{ "type": "WalletConfig", "CurrencyDefaults": [{ "Type": "Pearls", "Value": 10 }] }""")
            .Add("Settings/CurrencyIcons.json", """{ "Icons": [{ "Type": "Coins", "IconSprite": "Coin" }] }""");
        Engine = new EngineDriver(assets, new WindowlessPlatform { Content = Content });
        Container = Engine.StartServices(container =>
        {
            // The fixture itself is the save scheduler, so a save the wallet asks for arrives in
            // ScheduleSave and is only noted down.
            container.BindObject(this).Under<ISaveScheduler>();
            container.Bind<SaveableRegistry>().Under<ISaveableRegistry>();
            container.Install(new WalletInstaller());
            container.Install(new ConfigsInstaller());
        });
        Currencies.Register<Coins>();
        Currencies.Register<Pearls>();
        Wallet.UpdatedEvent += () => Heard.Add("updated");
        Wallet.CurrencyUpdatedEvent += currency => Heard.Add(currency.Name);
    }

    public MemoryContent Content { get; } = new();
    public Sprite CoinIcon { get; } = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""");
    public EngineDriver Engine { get; }
    public Container Container { get; }
    public CurrencyFactory Currencies => Container.Get<CurrencyFactory>();
    /// <summary>
    /// The cast gives tests the concrete class, whose Serialize and Deserialize they call.
    /// </summary>
    public Wallet.Wallet Wallet => (Wallet.Wallet)Container.Get<IWallet>();
    public IBackpack Backpack => Container.Get<IBackpack>();

    /// <summary>The wallet's save requests and events, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Serializes the wallet again on each enumeration, so it shows the accounts as they are at
    /// that moment, in their stored order.
    /// </summary>
    public IEnumerable<(string, double, double)> Saved => Wallet.Serialize().Accounts.Select(a => (a.Type, a.Balance, a.Spent));

    public void ScheduleSave() => Heard.Add("save");

    public void Dispose() => Engine.Dispose();
}

internal class Coins : ICurrencyType
{
    public string Name => "Coins";
}

/// <summary>
/// Inherits the name "Coins" while being a different class, which sets a currency's name against
/// its type.
/// </summary>
internal sealed class ForgedCoins : Coins;

internal sealed class Pearls : ICurrencyType
{
    public string Name => "Pearls";
}
