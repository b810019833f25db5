/*
 * Checks two rules of currencies against a running game: each currency kind the factory knows has
 * an icon, and a restart keeps the wallet's balance and spent total but empties the backpack.
 */
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;
using Moxtel.Wallet.View;

namespace Moxtel.Bastivo.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Every_currency_has_an_icon()
    {
        using var game = GameDriver.Start();

        Assert.All(
            game.Get<CurrencyFactory>().TypesOf<ICurrencyType>(),
            currency => Assert.NotNull(game.Get<CurrencyIcons>().IconByType(currency)));
    }

    [Fact]
    public void The_wallet_survives_a_restart_and_the_backpack_does_not()
    {
        using var game = GameDriver.Start();
        var wallet = game.Get<IWallet>();
        // Starting from a reset makes the figures exact: 100 added less 30 spent leaves a balance
        // of 70.
        wallet.Reset<Gold>();
        wallet.Add(100.Of<Gold>());
        wallet.TrySpend(30.Of<Gold>());
        game.Get<IBackpack>().Add(5.Of<Gold>());

        game.Restart();

        wallet = game.Get<IWallet>();
        Assert.Equal((70, 30), (wallet.GetBalanceOf<Gold>().Value, wallet.GetSpentOf<Gold>().Value));
        Assert.Equal(0, game.Get<IBackpack>().GetBalanceOf<Gold>().Value);
    }
}
