/*
 * Checks the wallet's accounts and the backpack that pays into it, using the fixture's coins and
 * pearls. A test changes balances, then reads the saved form as name, balance and amount spent,
 * and the list of events heard. An account exists only once something has asked for it, so the
 * saved list also shows which currencies were touched. Pearls start at 10 and coins at 0.
 */
using Moxtel.Wallet;

namespace Moxtel.Framework.Tests;

public sealed class WalletTests : IDisposable
{
    private readonly WalletFixture fixture = new();

    private IWallet Wallet => fixture.Wallet;
    private IBackpack Backpack => fixture.Backpack;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void An_account_opens_silently_with_its_default_and_a_change_asks_for_a_save_before_the_events()
    {
        // Asking by the interface covers both registered currencies and opens their accounts,
        // without an event or a save request.
        var accounts = Wallet.GetAccountsOf<ICurrencyType>();
        Assert.Equal([0, 10], accounts.Select(account => account.Balance.Value));
        Assert.Empty(fixture.Heard);

        accounts[1].UpdatedEvent += () => fixture.Heard.Add("account");
        Wallet.Add(5.Of<Pearls>());

        // The account speaks first and the save is requested before the wallet's own events, so
        // their handlers run with the request already made.
        Assert.Equal(["account", "save", "updated", "Pearls"], fixture.Heard);
        Assert.Equal([("Coins", 0, 0), ("Pearls", 15, 0)], fixture.Saved);
    }

    [Fact]
    public void Spending_is_all_or_nothing_and_stays_on_record_after_a_reset()
    {
        // TrySpend is reached only because CanSpent gives false. A refusal by 0.01 changes nothing
        // and is not reported.
        Assert.False(Wallet.CanSpent(10.01.Of<Pearls>()) || Wallet.TrySpend(10.01.Of<Pearls>()));
        Assert.Empty(fixture.Heard);
        Assert.True(Wallet.TrySpend(10.Of<Pearls>()));
        Wallet.Add(3.Of<Pearls>());
        fixture.Heard.Clear();

        Wallet.Reset<Pearls>();

        // 10 spent leaves 0, adding 3 gives 3, and the reset goes to 0, not to the default of 10.
        // The 10 spent stays on record.
        Assert.Equal([("Pearls", 0, 10)], fixture.Saved);
        Assert.Equal(["save", "updated", "Pearls"], fixture.Heard);
    }

    [Fact]
    public void Any_instance_of_a_currency_reaches_the_one_account()
    {
        Wallet.Add(1.Of<Coins>());
        // A separate Coins instance adds to the same account, giving 1 + 2 = 3.
        Wallet.Add(new Money(new Coins(), 2));

        Assert.Equal([("Coins", 3, 0)], fixture.Saved);
    }

    [Fact]
    public void Restored_accounts_replace_those_already_open_in_their_place()
    {
        // Opens the pearls account first, so it keeps the first place although the saved data
        // lists coins first. Its balance of 10 is replaced by 1, not added to.
        Wallet.GetBalanceOf<Pearls>();
        AccountData[] saved = [new() { Type = "Coins", Balance = 70, Spent = 30 }, new() { Type = "Pearls", Balance = 1 }];

        fixture.Wallet.Deserialize(new WalletSaveData { Accounts = [.. saved] }, Clock.UtcNow);

        Assert.Equal([("Pearls", 1, 0), ("Coins", 70, 30)], fixture.Saved);
        Assert.Empty(fixture.Heard);
    }

    [Fact]
    public void A_second_class_cannot_take_a_name_and_the_error_lists_the_known_currencies()
    {
        Assert.Throws<ArgumentException>(fixture.Currencies.Register<ForgedCoins>);

        // The instance carries a known name, but its class was never registered, so it is refused
        // and opens no account.
        var error = Assert.Throws<KeyNotFoundException>(() => Wallet.Add(new Money(new ForgedCoins(), 1)));

        Assert.Equal(
            """No such currency found. Try these: "Coins", "Pearls", or add new currency using Register method.""",
            error.Message);
        Assert.Throws<KeyNotFoundException>(Wallet.GetAccountsOf<ForgedCoins>);
        Assert.Empty(fixture.Saved);
    }

    [Fact]
    public void The_backpack_pays_multiplied_and_keeps_its_contents_until_it_is_cleared()
    {
        Backpack.Add(3.Of<Pearls>());
        // The backpack holds no coins yet, so nothing is paid and the wallet stays silent.
        Backpack.ApplyContents<Coins>(1);
        Backpack.Add(120.Of<Coins>());
        Assert.Empty(fixture.Heard);

        // Null stands for all currencies. Pearls become 10 + 3 × 2 = 16 and coins 240. As the
        // contents stay in place, the next line pays the 120 coins again, making 360. After Clear,
        // the last call pays nothing.
        Backpack.ApplyContents(currencyTypes: null, 2);
        Backpack.ApplyContents(new Coins(), 1);
        Backpack.Clear();
        Backpack.ApplyContents(currencyTypes: null, 1);

        Assert.Equal([("Pearls", 16, 0), ("Coins", 360, 0)], fixture.Saved);
        Assert.Equal(0, Backpack.GetBalanceOf<Coins>().Value);
    }

    [Fact]
    public void Content_names_a_currency_by_its_text_and_a_misspelt_one_is_refused()
    {
        fixture.Content
            .Add("Good.json", """{ "Price": { "Amount": 50, "Currency": "Coins" } }""")
            .Add("Bad.json", """{ "Price": { "Amount": 50, "Currency": "Cions" } }""");

        Assert.Equal(50.Of<Coins>(), ResourceFolders.Load<Offer>("Good").Price.Money);
        // The error must carry the misspelt text, so that the faulty entry can be found in the
        // content.
        Assert.Contains("Cions", Assert.Throws<ContentException>(() => ResourceFolders.Load<Offer>("Bad")).Message);
    }

    private sealed class Offer : Asset
    {
        public required MoneySetup Price { get; init; }
    }
}
