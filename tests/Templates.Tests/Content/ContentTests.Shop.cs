/*
 * Holds the shipped shop content to what the shop's code expects, on the game that the class
 * starts for each test. The currencies and items are read from their storages, the groups from the
 * resource folder.
 */
using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.Wallet;
using Moxtel.Localization;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    private IEnumerable<ShopItem> ShopItems => game.Get<ShopItemsStorage>().ShopItems.Values;

    [Fact]
    public void Every_shop_currency_has_an_icon_in_place_of_a_name_and_a_buyer() =>
        Assert.All(game.Get<ShopCurrenciesStorage>().Currencies.Values, currency =>
            Assert.True(currency is { Name: "", Icon: not null } && game.Get<IShop>().BuyerFor(currency) != null));

    [Fact]
    public void Every_shop_item_has_what_its_view_needs()
    {
        // Assert.All passes on an empty list, so an empty shop has to fail here first.
        Assert.NotEmpty(ShopItems);
        Assert.All(ShopItems, item =>
        {
            Assert.NotNull(item.Icon);
            // A name that comes back unchanged counts as a key without a text.
            Assert.NotEqual(item.DisplayName, game.Get<L10n>().Localize(item.DisplayName));
            Assert.True(item.Available);
            // A day has 1440 minutes, so 1439 passes and 1440 fails.
            Assert.All(item.Pricings, pricing => Assert.True(pricing.MinutesToReload < TimeSpan.MinutesPerDay));
        });
        Assert.All(ShopItems.OfType<GemsItem>().SelectMany(item => item.Currencies),
            currency => Assert.True(currency is AdCurrency or FreeCurrency));
        Assert.All(ShopItems.OfType<CoinBundleItem>(), bundle => Assert.IsType<Gems>(bundle.CurrencyType));
    }

    /// <summary>
    /// Nothing is asserted about the view: the test passes if building it and handing it the item
    /// throws nothing.
    /// </summary>
    [Fact]
    public void Every_shop_group_has_a_view_that_takes_its_items() =>
        Assert.All(ResourceFolders.LoadAll<ShopGroup>("Shop/Groups"), group => Assert.All(group.ShopItems, item =>
            game.Container.Instantiate(group.ShopItemViewTemplate).Initialize(item)));
}
