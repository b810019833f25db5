/*
 * Presents one tower in the shop and unlocks it for gold. Setup chooses the tower and must come
 * before any handler runs, because they use its type and setup. Words are rewritten on a language
 * switch, while UpdateView redraws affordability, lock state and damage after wallet changes, stat
 * card upgrades and a purchase. The info button opens a window with what the card shows at that
 * moment.
 */
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>The card of one kind of tower: its stats, a button that unlocks it for gold, and one that describes it.</summary>
public sealed class TowerShopButton(
    Button purchaseButton,
    Button infoButton,
    Image icon,
    Image background,
    Label towerName,
    Label price,
    Label damage,
    Label cooldown,
    SceneObject affordableView,
    SceneObject notAffordableView,
    SceneObject unlockedView,
    SceneObject lockedView,
    Sprite lockedSprite,
    Sprite unlockedSprite) : Component
{
    private TowerType type;
    private TowerSetup setup = null!;

    private Sprite PanelSprite => Shop.IsUnlocked(type) ? unlockedSprite : lockedSprite;

    [Inject] private ITowerShop Shop { get; set; } = null!;
    [Inject] private TowersSettings Settings { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private TowerStatsAccess TowerStatsAccess { get; set; } = null!;
    [Inject] private IStatsCardShop StatsCardShop { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    public void Setup(TowerType type)
    {
        this.type = type;
        setup = Settings.TowersCollection[type];
        icon.Sprite = setup.Icon;
        price.Text = setup.Price.Of<Gold>().Amount.ToStringFormatted();
        UpdateWords();
        UpdateView();
    }

    protected override void OnStarted()
    {
        Wallet.UpdatedEvent += UpdateView;
        StatsCardShop.StatUpgradedEvent += OnStatUpgraded;
        purchaseButton.Clicked += OnPurchaseClick;
        infoButton.Clicked += OnInfoClick;
        Listen<LocalizationSwitched>(UpdateWords);
    }

    protected override void OnDestroyed()
    {
        Wallet.UpdatedEvent -= UpdateView;
        StatsCardShop.StatUpgradedEvent -= OnStatUpgraded;
        purchaseButton.Clicked -= OnPurchaseClick;
        infoButton.Clicked -= OnInfoClick;
    }

    private void UpdateWords()
    {
        towerName.Text = L10n.Localize(setup.Description.TowerName);
        cooldown.Text = L10n.Localize("towerCooldown", setup.LevelingTable.MinStats.Cooldown.ToStringFormatted());
    }

    private void UpdateView()
    {
        var (affordable, unlocked) = (Shop.IsAffordable(type), Shop.IsUnlocked(type));
        affordableView.SetActive(affordable);
        // Set without regard to the lock, so an affordable tower that is unlocked has both views
        // on.
        notAffordableView.SetActive(!affordable);
        unlockedView.SetActive(unlocked);
        lockedView.SetActive(!unlocked);
        background.Sprite = PanelSprite;
        damage.Text = TowerStatsAccess.GetTowerDamage(type, level: 0).ToStringFormatted();
        // Off once the tower is unlocked, so it cannot be bought a second time from here.
        purchaseButton.Interactable = affordable && !unlocked;
    }

    /// <summary>
    /// Whichever stat was raised, the view is redrawn, since the damage comes from TowerStatsAccess
    /// and may have changed.
    /// </summary>
    private void OnStatUpgraded(StatKey stat) => UpdateView();

    private void OnPurchaseClick()
    {
        // Redrawn after the unlock, as a wallet update raised during the payment may come before
        // the tower counts as unlocked.
        if (Shop.TryUnlock(type))
            UpdateView();
    }

    /// <summary>
    /// Name, damage and cooldown are taken from the labels, so the window matches the card; the
    /// description has no label here and is localized on the click.
    /// </summary>
    private void OnInfoClick() => UIFactory.CreateWindow<TowerDescriptionWindow>().Initialize(
        towerName.Text, L10n.Localize(setup.Description.Description), damage.Text, cooldown.Text, setup.Icon, PanelSprite);
}
