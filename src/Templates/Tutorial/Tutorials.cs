using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.Tutorial.Nodes;
using Moxtel.Bastivo.Tutorial.Starters;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;
using Moxtel.Bastivo.UI.Carousel;
using Moxtel.Bastivo.Wallet;
using Moxtel.Utils;
using static Moxtel.Bastivo.Tutorial.Starters.EnoughCurrencyTutorialStarter;

namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>
/// The six tutorials: two in the first level, four at home. Each finds what it points at in the tree it joins.
/// The game's assets hold them; a test of something else may leave them out.
/// </summary>
public sealed class Tutorials
{
    public const string Path = "Tutorials";

    // Low on a card's tile and to its right, so that the hand leaves its name and picture in sight.
    private static readonly Vector2 OnCardTile = new(60, -90);

    // On a button's right, clear of most of its caption.
    private static readonly Vector2 BesideCaption = new(90, -25);

    /// <summary>Those of the game, if it has them.</summary>
    public static Tutorials? Shipped => ResourceFolders.Find<Tutorials>(Path);

    /// <summary>The view's drag at the first start, then the first tower on that point once the bricks suffice.</summary>
    public IEnumerable<SceneObject> ForLevel(TowerBuildPoint target, IReadOnlyList<TowerBuildPoint> buildPoints)
    {
        var firstTower = BastivoInstaller.LoadSettings<TowersSettings>().TowersCollection.TowerSetupsFor(0)[0]
            .LevelingTable.MinStats.Price;
        return
        [
            Tutorial(
                "tutorialCamera", highlighted: false, new CameraMovementTutorialStarter(),
                Step("DragView", new CameraMovementTutorialNode())),
            Tutorial(
                "tutorialFirstTower",
                highlighted: false,
                new EnoughCurrencyTutorialStarter(new Bricks(), targetCount: (int)Math.Ceiling(firstTower)),
                Step("BuildTower", new BuildTowerNode(target, buildPoints))),
        ];
    }

    /// <summary>A production level when the gold first suffices; upgrades after the first loss; free gems; the cards.</summary>
    public IEnumerable<SceneObject> ForHome(SceneObject home)
    {
        var tabs = home.FindAllInChildren<CarouselNavigationButton>(includeInactive: true);
        Button Tab(HomePage page) => tabs[(int)page].Get<Button>();
        T Find<T>() where T : class => home.FindInChildren<T>(includeInactive: true)!;
        var production = BastivoInstaller.LoadSettings<BricksSettings>().LevelingTableFor(0).StatsForLevel(1).Price;
        return
        [
            Tutorial(
                "tutorialProduction",
                highlighted: true,
                new EnoughCurrencyTutorialStarter(
                    new Gold(), CurrencySource.Wallet, CheckType.HasOnBalance, targetCount: (int)Math.Ceiling(production)),
                Step("OpenUpgrades", new ClickOnButtonNode(Tab(HomePage.Upgrades))),
                Step("BuyProduction", new MetaUpgradeNode(Find<BricksProductionUpgradeView>(), BesideCaption))),
            Tutorial(
                "tutorialUpgrades",
                highlighted: true,
                new LevelFailedTutorialStarter(),
                Step("OpenUpgrades", new ClickOnButtonNode(Tab(HomePage.Upgrades))),
                Step("BuyCastle", new MetaUpgradeNode(Find<CastleUpgradeView>(), BesideCaption))),

            // The shop opens after three losses.
            Tutorial(
                "tutorialFreeGems",
                highlighted: true,
                new LevelFailedTutorialStarter(targetLevel: 2, targetLevelFailedCount: 3),
                Step("OpenShop", new ClickOnButtonNode(Tab(HomePage.Shop))),
                Step("TakeGems", new PurchaseShopItemNode(Find<ShopScreen>(), BesideCaption))),

            // As many gems as open the cards page.
            Tutorial(
                "tutorialCards",
                highlighted: true,
                new EnoughCurrencyTutorialStarter(
                    new Gems(), CurrencySource.Wallet, CheckType.HasOnBalance, targetCount: HomeCarousel.GemsThatOpenCards),
                Step("OpenCards", new ClickOnButtonNode(Tab(HomePage.Cards))),
                Step("BuyAndUpgrade", new StatCardUpgradeNode(Find<StatsCardsView>(), BesideCaption, OnCardTile))),
        ];
    }

    // In a level the player must reach the world, and at home the overlay keeps them on what is shown.
    private static SceneObject Tutorial(
        string id, bool highlighted, ATutorialStarter starter, params IEnumerable<SceneObject> steps) =>
        new SceneObject(id)
            .With(new MonoTutorial(new UniqueID(id), analyticsName: id, useUIHighlighting: highlighted), starter)
            .WithChildren(steps);

    private static SceneObject Step(string name, AMonoTutorialNode node) => new SceneObject(name).With(node);
}
