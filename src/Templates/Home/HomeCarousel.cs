using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Carousel;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Templates.Home;

public enum HomePage
{
    Shop,
    Cards,
    Battle,
    Upgrades,
    Era,
}

/// <summary>The five pages of home with their tab bar, and what opens each of them to a new player.</summary>
public static class HomeCarousel
{
    /// <summary>The cards page opens once the player has had this many gems.</summary>
    public const int GemsThatOpenCards = 20;

    private const float TopBarHeight = 220;

    public static ScreensCarousel Build(HomeWindow window, WalletIndicator gold, WalletIndicator gems)
    {
        var cardsMarker = Kit.Alert(size: 64).Inactive();
        ScreensCarousel.ButtonLinkedCarouselScreen[] pages =
        [
            Page(HomePage.Shop, "Shop", Solid(ShopPage.Build(gold, gems))),

            Page(HomePage.Cards, "Cards", Solid(CardsPage.Build(cardsMarker)), cardsMarker),

            Page(HomePage.Battle, "Sword", BattlePage.Build(window)),

            Page(HomePage.Upgrades, "ArrowUp", Solid(UpgradesPage.Build())),

            Page(HomePage.Era, "Hourglass", Solid(EraPage.Build())),
        ];
        var strip = new RowLayout { FitsContent = true };
        var (left, right) = (Kit.Box().Pinned(Anchor.Left), Kit.Box().Pinned(Anchor.Right));
        var carousel = new ScreensCarousel(
            strip, left.Transform, right.Transform, pages,
            blockedScreens: [(int)HomePage.Cards], mainScreenIndex: (int)HomePage.Battle);

        Kit.Box().Named("Carousel").Stretched().With(carousel).With(Unlockers()).WithChildren(
            Kit.Box().Named("Pages").With(strip).WithChildren(pages.Select(page => page.Screen)),
            left,
            right,
            Kit.TabBar(pages.Select(page => page.Selector)));
        return carousel;
    }

    // One at a time, as the player first needs them: after the first battle, won or lost, there is gold to spend.
    private static Component[] Unlockers() =>
    [
        new CarouselScreenUnlocker((int)HomePage.Upgrades, targetAttemptCount: 1, targetLevel: 1),
        new CarouselScreenUnlocker((int)HomePage.Shop, targetAttemptCount: 3, targetLevel: 2),
        new CurrencyScreenUnlocker(new Gems(), (int)HomePage.Cards, targetCount: GemsThatOpenCards),
        new CarouselScreenUnlocker((int)HomePage.Era, targetAttemptCount: 8, targetLevel: 4),
    ];

    private static ScreensCarousel.ButtonLinkedCarouselScreen Page(
        HomePage page, string icon, ISceneNode content, params IEnumerable<ISceneNode> markers)
    {
        var screen = Kit.Box().Named($"{page}Screen").WithChildren(content).Add(new CarouselScreen());
        var tab = Kit.Tab(icon, $"tab{page}", out var raised);
        var resting = tab.FindInChildren<Image>()!.SceneObject.WithChildren(markers);
        var locked = Kit.Icon("Lock", 110).Tinted(Palette.Mist.WithAlpha(0.6f));
        var selector = new CarouselNavigationButton(locked.SceneObject, resting, raised.SceneObject, tab);
        tab.WithChildren(locked).With(selector);
        return new(screen, selector);
    }

    /// <summary>A page that hides the island, with its content between the two bars.</summary>
    private static Image Solid(ISceneNode content) =>
        Kit.Background(Palette.Page).WithChildren(content.Stretched(new Insets(Top: TopBarHeight, Bottom: Kit.TabHeight)));
}
