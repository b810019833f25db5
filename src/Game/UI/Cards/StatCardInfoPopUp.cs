/*
 * Shows one card in a window and lets the player level it up. Setup has to come first: it stores
 * the card, creates its tile, fills the labels that stay the same and hooks up the buttons.
 * UpdateView then redraws whatever depends on the level, after a click as well as after an upgrade
 * event for the same stat. An upgrade also plays a punch across the three parts of the stat line
 * and raises CardUpgradedEvent.
 */
using System.Globalization;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Holdrum.Grades;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>One owned card with its present and next multiplier, and the button that levels it up.</summary>
public sealed class StatCardInfoPopUp(
    Transform cardViewParent,
    Label nameLabel,
    Label gradeLabel,
    Label descriptionField,
    Label statNameLabel,
    Label currentStatLabel,
    Label nextStatLabel,
    Label upgradeDisableLabel,
    Image statIcon,
    Image statSeparatorIcon,
    Button upgradeButton,
    Button closeButton,
    ISceneNode upgradeEnableGroup,
    ISceneNode upgradeDisableGroup) : Window
{
    private const float PunchStrength = 0.6f;
    private const float PunchSeconds = 0.55f;
    /// <summary>
    /// The delay between neighbouring punches. They start at 0, 0.165 and 0.33 seconds, so they
    /// overlap, and the last ends at 0.88.
    /// </summary>
    private const float PunchStagger = 0.165f;

    private StatCardComponent statCard = null!;
    private StatsCardView cardView = null!;
    private Tween? upgradeAnimation;

    public event Action? CardUpgradedEvent;

    public Button UpgradeButton => upgradeButton;

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private GradesSetup GradesSetup { get; set; } = null!;
    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;
    [Inject] private IStatsCardShop StatsCardShop { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    /// <summary>
    /// Call it once for each window, as it creates a tile and subscribes to the buttons each time.
    /// </summary>
    public void Setup(StatCardComponent statCard)
    {
        this.statCard = statCard;
        cardView = Container.Instantiate(StatsCardsSettings.StatsCardViewTemplate, cardViewParent);
        cardView.Setup(statCard, onClickCallback: null, hideProgressGroup: false);

        // The grade is read from the tile, which knows it only after its own Setup above.
        var grade = GradesSetup.GetSetting(cardView.Grade)!;
        nameLabel.Text = L10n.Localize(statCard.Item!.Name);
        (gradeLabel.Text, gradeLabel.Color) = (L10n.Localize(grade.Name), grade.Color);
        descriptionField.Text = L10n.Localize(statCard.Description);
        statNameLabel.Text = L10n.Localize(StatsCardsSettings.GetStatName(statCard.StatKey));
        statIcon.Sprite = StatsCardsSettings.GetStatIcon(statCard.StatKey);
        upgradeButton.Clicked += OnUpgradeClick;
        closeButton.Clicked += Close;
        UpdateView();
    }

    protected override void OnWindowOpened()
    {
        // Closing during the fade-in completes that fade, and nothing would unsubscribe after it.
        if (!IsClosing)
            StatsCardShop.StatUpgradedEvent += OnStatUpgraded;
    }

    protected override void BeforeClosing() => StatsCardShop.StatUpgradedEvent -= OnStatUpgraded;

    private void OnStatUpgraded(StatKey key)
    {
        // The event names a stat and not a card, so upgrades of other stats are passed over.
        if (key == statCard.StatKey)
            UpdateView();
    }

    private void UpdateView()
    {
        var maxed = statCard.IsCurrentLevelMax;
        cardView.UpdateView();
        // The two groups exclude each other. The disabled one also serves a card at its top level,
        // where only its text differs.
        upgradeEnableGroup.SetActive(statCard.LevelUpReady);
        upgradeDisableGroup.SetActive(!statCard.LevelUpReady);
        upgradeDisableLabel.Text = L10n.Localize(maxed ? StatsCardView.MaxLevelText : "cardUpgrade");
        // The invariant culture keeps the decimal point the same in every language.
        currentStatLabel.Text = statCard.StatValue.ToString(CultureInfo.InvariantCulture);
        nextStatLabel.Text = statCard.NextLevelStatValue.ToString(CultureInfo.InvariantCulture);
        statSeparatorIcon.SetActive(!maxed);
        nextStatLabel.SetActive(!maxed);
    }

    private void OnUpgradeClick()
    {
        if (!statCard.LevelUpReady)
            return;

        StatsCardShop.UpgradeCard(statCard);
        // The upgrade event is heard only once the window has opened, so the click redraws without
        // relying on it.
        UpdateView();
        // Brings a punch still under way to its end first, so that quick clicks do not start a new
        // one from a half-scaled label.
        upgradeAnimation?.Complete();
        upgradeAnimation = new TweenSequence().LinkedTo(SceneObject)
            .At(0, Punch(currentStatLabel))
            .At(PunchStagger, Punch(statSeparatorIcon))
            .At(2 * PunchStagger, Punch(nextStatLabel));
        CardUpgradedEvent?.Invoke();

        static Tween Punch(Graphic part) => part.Transform.PunchScale(PunchStrength, PunchSeconds);
    }
}
