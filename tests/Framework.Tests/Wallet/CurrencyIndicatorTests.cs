/*
 * Checks the indicators that show one currency of the wallet or the backpack as an icon and a
 * label. Show places an indicator in the scene through the fixture's container and runs a frame,
 * after which the tests change balances and read the label, the scale or the active state. The
 * icon and label are fields, so a test can read them without searching the scene.
 */
using Moxtel.Wallet;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Framework.Tests;

public sealed class CurrencyIndicatorTests : IDisposable
{
    private readonly WalletFixture fixture = new();
    private readonly Image icon = new();
    private readonly Label label = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void An_indicator_follows_its_own_currency_and_quick_punches_leave_its_size_as_it_was()
    {
        var indicator = Show(new WalletIndicator(new Coins(), icon, label, formatting: true));
        Assert.Equal(("0", fixture.CoinIcon), (label.Text, icon.Sprite));

        // Neither change concerns this indicator: one is another currency in the wallet, the other
        // is its own currency in the backpack. The scale must stay at one.
        fixture.Wallet.Add(1.Of<Pearls>());
        fixture.Backpack.Add(1.Of<Coins>());
        fixture.Engine.Frames(3);
        Assert.Equal(Vector3.One, indicator.Transform.LocalScale);

        fixture.Wallet.Add(500.Of<Coins>());
        fixture.Engine.Frames(3);
        Assert.True(indicator.Transform.LocalScale.X > 1);
        // Arrives while the first punch still has the indicator enlarged. If the new punch took
        // that size as its resting size, the indicator would stay too large. The balance is now
        // 500 + 122,956 = 123,456, shown as 123k.
        fixture.Wallet.Add(122_956.Of<Coins>());
        fixture.Engine.Run(1);

        Assert.Equal(("123k", Vector3.One), (label.Text, indicator.Transform.LocalScale));
    }

    [Fact]
    public void A_frozen_indicator_catches_up_and_a_destroyed_one_stops_listening()
    {
        var indicator = Show(new BackpackIndicator(new Coins(), icon, label));
        indicator.DisableUpdate();
        fixture.Backpack.Add(12500.Of<Coins>());
        Assert.Equal("0", label.Text);

        // The label takes up the 12500 missed while frozen. The coin added after the destruction
        // must not turn it into 12501.
        indicator.EnableUpdate();
        indicator.SceneObject.Destroy();
        fixture.Engine.Frame();
        fixture.Backpack.Add(1.Of<Coins>());

        Assert.Equal("12500", label.Text);
    }

    /// <summary>
    /// In the last case the balance is back at 0 but coins were spent, which counts as use. Adding
    /// 0 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 5, true)]
    public void An_indicator_can_hide_while_its_currency_was_never_used(int earned, int spent, bool shown)
    {
        fixture.Wallet.Add(earned.Of<Coins>());
        fixture.Wallet.TrySpend(spent.Of<Coins>());

        var indicator = Show(new WalletIndicator(new Coins(), icon, label, showOnlyIfCurrencyUsed: true));

        Assert.Equal(shown, indicator.SceneObject.IsActive);
    }

    private CurrencyIndicator Show(CurrencyIndicator indicator)
    {
        // The template hands back the instance the test made, so the caller and the scene hold the
        // same indicator.
        fixture.Container.Instantiate(new Template<CurrencyIndicator>("Indicator", () =>
        {
            new SceneObject("Indicator").With(indicator);
            return indicator;
        }));
        fixture.Engine.Frame();
        return indicator;
    }
}
