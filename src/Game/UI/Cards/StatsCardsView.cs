/*
 * Keeps one tile for each owned card and redraws them all when the wallet, a stat or the language
 * changes. A purchase opens the roll pop-up and pauses this page and the stats panel; closing the
 * pop-up adds the new tiles and lets both catch up. The marker is worked out only while another
 * page is selected.
 */
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.UI.Carousel;
using Moxtel.Holdrum;
using Moxtel.Holdrum.Items;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>The cards page: the owned cards, the two packs, and a marker on its tab while there is something to do.</summary>
public sealed class StatsCardsView(
    StatsDisplayPanel statsDisplayPanel, Transform cardsParent, BuyButton buyX1Button, BuyButton buyX10Button, ISceneNode marker)
    : Component
{
    private CarouselScreen carouselScreen = null!;
    private List<StatsCardView> cards = [];

    // While the reels turn, so that the page does not give away what was drawn.
    private bool pauseViewUpdating;

    public BuyButton BuyX1Button => buyX1Button;

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private IHoldrum Holdrum { get; set; } = null!;
    [Inject] private IStatsCardShop StatsCardShop { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;

    /// <summary>
    /// Null for a card without a tile, which is how AddNewCards tells the new ones.
    /// </summary>
    public StatsCardView? GetCardView(StatCardComponent statCard) => cards.Find(card => card.StatCard == statCard);

    protected override void OnAuthored() => carouselScreen = this.FindInParents<CarouselScreen>()!;

    protected override void OnStarted()
    {
        // These hold from start to destruction and not only while enabled, so that the marker on
        // the tab can follow the wallet and the shop.
        StatsCardShop.CardsPurchasedEvent += OnCardsPurchased;
        StatsCardShop.StatUpgradedEvent += OnStatUpgraded;
        Wallet.UpdatedEvent += UpdateView;
        carouselScreen.SelectedEvent += OnScreenSelected;
        carouselScreen.UnselectedEvent += UpdateMarker;
        Listen<LocalizationSwitched>(UpdateView);
        buyX1Button.SetUp(StatsCardShop.BuyPackX1);
        buyX10Button.SetUp(StatsCardShop.ByPackX10);
        // The tiles come first, since UpdateView refreshes them and the marker looks through them
        // for a card ready to level up.
        AddNewCards();
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        StatsCardShop.CardsPurchasedEvent -= OnCardsPurchased;
        StatsCardShop.StatUpgradedEvent -= OnStatUpgraded;
        Wallet.UpdatedEvent -= UpdateView;
        carouselScreen.SelectedEvent -= OnScreenSelected;
        carouselScreen.UnselectedEvent -= UpdateMarker;
    }

    private void AddNewCards()
    {
        foreach (var statCard in Holdrum.GetAllComponentsInInventory<StatCardComponent>())
        {
            if (GetCardView(statCard) != null)
                continue;

            cards.Add(Container.Instantiate(StatsCardsSettings.StatsCardViewTemplate, cardsParent));
            cards[^1].Setup(statCard, OnCardClick, hideProgressGroup: false);
        }

        // Highest grade first, then by the name's key, compared ordinally, so the order is the
        // same in every language. Cards b of grade 2, a of grade 2 and c of grade 3 come out as c,
        // a, b.
        cards = [.. cards.OrderByDescending(card => card.Grade).ThenBy(card => card.StatCard.Item!.Name, StringComparer.Ordinal)];
        // The layout follows the order of siblings, so the sorted list has to be carried over to
        // the scene.
        foreach (var (index, card) in cards.Index())
            card.Transform.SiblingIndex = index;
    }

    private void UpdateView()
    {
        // Updates that arrive during the pause are dropped and not queued; the full redraw when
        // the roll closes makes up for them.
        if (pauseViewUpdating)
            return;

        foreach (var card in cards)
            card.UpdateView();

        buyX1Button.SetPrice(StatsCardShop.PackX1Price);
        buyX10Button.SetPrice(StatsCardShop.PackX10Price);
        buyX1Button.SetAvailable(StatsCardShop.IsPackX1Affordable());
        buyX10Button.SetAvailable(StatsCardShop.IsPackX10Affordable());
        buyX10Button.SetActive(StatsCardShop.PackX10Available);
        UpdateMarker();
    }

    private void UpdateMarker()
    {
        // OnScreenSelected has hidden the marker, and it stays hidden while the player is on the
        // page. UnselectedEvent brings the check back, which needs Selected to be false by then.
        if (carouselScreen.Selected)
            return;

        var canBuy = StatsCardShop.IsPackX1Affordable() || StatsCardShop.IsPackX10Affordable();
        marker.SetActive(canBuy || cards.Exists(card => card.StatCard.LevelUpReady));
    }

    private void OnScreenSelected() => marker.SetActive(false);

    private void OnStatUpgraded(StatKey key) => UpdateView();

    private void OnCardClick(StatsCardView card)
    {
        // A click while an info window is open does nothing, so two never lie on top of each
        // other.
        if (!UIFactory.TryGetOpenedWindow<StatCardInfoPopUp>(out _))
            UIFactory.CreateWindow<StatCardInfoPopUp>().Setup(card.StatCard);
    }

    private void OnCardsPurchased(IReadOnlyList<Item> cardsAssets)
    {
        // Cards bought while a roll is open get no reels. They still appear when it closes,
        // because AddNewCards goes through the whole inventory.
        if (UIFactory.TryGetOpenedWindow<StatCardsRollPopUp>(out _))
            return;

        pauseViewUpdating = true;
        statsDisplayPanel.PauseViewUpdating();
        var roll = UIFactory.CreateWindow<StatCardsRollPopUp>();
        roll.Setup(cardsAssets);
        roll.Closed += OnStatCardsRollPopUpClosed;
    }

    private void OnStatCardsRollPopUpClosed()
    {
        // The pop-up also closes by going with its scene, after this page has.
        if (!IsAlive)
            return;

        // Cleared before UpdateView, which would otherwise return at once. The new tiles go in
        // between, so that the same redraw and marker check cover them.
        pauseViewUpdating = false;
        AddNewCards();
        UpdateView();
        statsDisplayPanel.UnpauseViewUpdating();
    }
}
