using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>A market stall: the shop's groups scroll under a striped awning.</summary>
public static class ShopPage
{
    private const int MostParticles = 20;

    private static readonly string[] Groups = ["CoinBundles", "NoAds", "CoinPiles", "AdGems"];

    /// <summary>Purchases fly into the two indicators.</summary>
    public static SceneObject Build(WalletIndicator gold, WalletIndicator gems)
    {
        // The goods slide under the awning's scallops and the raised tab, but come to rest clear of both.
        var goods = Kit.Column().Named("Goods").Sized(ShopCards.FullWidth, 0);
        var scroll = Kit.Scroll(Kit.Box(height: 20), goods, Kit.Box()).Stretched(new Insets(Top: 150));
        var awning = Kit.Picture(ResourceFolders.Load<Sprite>("Pictures/Shop/Awning"), 1512, 252).Blocking().Pinned(Anchor.Top);
        var sign = Kit.Plate(PlateShape.Button, Palette.Gold, 720, 190).Pinned(Anchor.Top, y: 10)
            .WithChildren(Kit.Title("tabShop").Stretched(new Insets(Kit.Margin, 10, Kit.Margin, 30)));
        var coinsFlight = Flight(gold, SoundId.CoinCollected, amountPerParticle: 10);
        var gemsFlight = Flight(gems, SoundId.GemCollected, amountPerParticle: 2);
        var groups = Groups.Select(name => ResourceFolders.Load<ShopGroup>($"Shop/Groups/{name}"));
        return Kit.Box().Named("ShopPage")
            .With(new ShopScreen(goods.Transform, [.. groups], scroll, coinsFlight, gemsFlight))
            .WithChildren(scroll, awning, sign, coinsFlight, gemsFlight);
    }

    private static PurchaseFlight Flight(WalletIndicator indicator, SoundId sound, float amountPerParticle)
    {
        var particles = Kit.Box().Named("Particles").Inactive().Add(new InterfaceParticles(TopBar.RewardFlight));
        return Kit.Box().Named("Flight").WithChildren(particles)
            .Add(new PurchaseFlight(particles, indicator, sound, MostParticles, amountPerParticle));
    }
}
