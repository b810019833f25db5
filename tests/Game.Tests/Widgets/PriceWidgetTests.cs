/*
 * Checks the widgets that show prices and amounts inside a running game: when a buy button passes
 * clicks on, and which icon a label shows beside its text. Taps and text checks use the shortened
 * amount, so 1500 is looked up as 1.5k.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Wallet.View;

namespace Moxtel.Bastivo.Tests;

public sealed class PriceWidgetTests
{
    [Theory]
    [InlineData(false, "available")]
    [InlineData(true, "unavailable available")]
    public void An_unavailable_offer_takes_clicks_only_if_it_is_made_to(bool interactableWhileUnavailable, string expected)
    {
        using var game = GameDriver.Start();
        var button = game.ShowWidget(Kit.BuyButton(interactableWhileUnavailable: interactableWhileUnavailable));
        List<string> clicks = [];
        button.SetUp(() => clicks.Add("replaced"));
        // A second SetUp replaces the first handler, so "replaced" must not turn up among the
        // clicks.
        button.SetUp(() => clicks.Add(button.Available ? "available" : "unavailable"));
        button.SetPrice(1500.Of<Gems>());

        // The offer has not been made available yet, so this tap counts only in the second case.
        game.Tap("1.5k");
        button.SetAvailable(true);
        game.Tap("1.5k");

        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Fact]
    public void An_amount_shows_its_currency_s_icon_or_none_if_the_table_lacks_it()
    {
        using var game = GameDriver.Start();
        var gem = Kit.IconSprite("Gems");
        var label = game.ShowWidget(Kit.CurrencyLabel(), new CurrencyIcons { Icons = [new(new Gems(), gem)] });
        var icon = label.FindInChildren<Image>()!;

        // The table holds only gems: the text still appears, but the icon is switched off until a
        // known currency is set.
        label.Set("many", new Skull());
        Assert.True(game.Sees("many"));
        Assert.False(icon.IsRunning);

        label.Set(1500, new Gems());
        Assert.True(game.Sees("1.5k"));
        Assert.True(icon.IsRunning);
        Assert.Same(gem, icon.Sprite);
    }
}
