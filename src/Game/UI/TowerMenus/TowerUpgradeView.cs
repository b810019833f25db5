/*
 * Drives the panel of a built tower. Open stores the build point and builds the stars before the
 * first UpdateView, which needs both; afterwards backpack updates and purchases redraw it. The
 * button's start-hold and holding events share one handler, and each event tries to buy one level.
 * When a redraw lights more stars than before, the milestone event and the pop-up follow.
 */
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Localization;
using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.UI.Towers;

/// <summary>The panel of a built tower: its stats and milestones, and a button that buys levels while it is held.</summary>
public sealed class TowerUpgradeView(
    Label level,
    Label damage,
    Label cooldown,
    Label price,
    Transform starsParent,
    Image progressBar,
    HoldButton button,
    Graphic affordableView,
    Graphic notAffordableView,
    Graphic maxedView,
    UIFader milestonePopUp,
    Template<UpgradeStar> starTemplate) : TowerInteractionView
{
    private const float PopUpSeconds = 2;
    private const float BumpStrength = 0.5f;

    private readonly MilestoneStars stars = new(starTemplate, starsParent);
    private TowerBuildPoint buildPoint = null!;
    private Tween? milestonePopupSequence;

    public event Action? OnMilestoneUpgraded;

    /// <summary>
    /// Assumes an opened panel on a point that already has a tower.
    /// </summary>
    private Tower Tower => buildPoint.Tower!;

    [Inject] private TowersSettings Settings { get; set; } = null!;
    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private ITowerUpgradeShop UpgradeShop { get; set; } = null!;
    [Inject] private TowerStatsAccess TowerStatsAccess { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    protected override void OnStarted()
    {
        button.OnStartHoldEvent += OnClick;
        button.OnHoldingEvent += OnClick;
        Backpack.UpdatedEvent += UpdateView;
    }

    protected override void OnDestroyed()
    {
        button.OnStartHoldEvent -= OnClick;
        button.OnHoldingEvent -= OnClick;
        Backpack.UpdatedEvent -= UpdateView;
    }

    protected override void OnOpen(TowerBuildPoint buildPoint)
    {
        this.buildPoint = buildPoint;
        // A milestone beyond the tower's table gets no star: of 10, 25 and 50, a table of 30 rows
        // keeps 10 and 25.
        stars.Build(Settings.UpgradeMilestones, Tower.LevelingTable.Stats.Count);
        UpdateView();
    }

    private void UpdateView()
    {
        if (stars.LightUpTo(Tower.Level))
            CelebrateMilestone();

        level.Text = L10n.Localize("upgradeLevel", Tower.Level + 1);
        progressBar.FillAmount = MilestoneProgress(Tower.Level);
        damage.Text = TowerStatsAccess.GetTowerDamage(Tower).ToStringFormatted();
        cooldown.Text = L10n.Localize("towerCooldown", Tower.CurrentStats.Cooldown.ToStringFormatted());
        price.Text = Tower.NextStats.Price.Of<Bricks>().Amount.ToStringFormatted();

        var (affordable, maxed) = (UpgradeShop.IsUpgradeAffordable(Tower), UpgradeShop.IsMaxed(Tower));
        affordableView.SetActive(affordable);
        notAffordableView.SetActive(!affordable);
        maxedView.SetActive(maxed);
        buildPoint.SetMaxLevelIndicatorActive(maxed);
    }

    // Measured from the first milestone reached, not from the nearest. On that milestone it is 0 / 0, an empty bar.
    private float MilestoneProgress(int towerLevel)
    {
        if (towerLevel == stars.Milestones[^1])
            return 1;

        // Below the first milestone nothing matches and the default 0 is the start: with
        // milestones 10 and 25, level 4 gives (4 - 0) / (10 - 0) = 0.4.
        var from = Math.Max(stars.Milestones.FirstOrDefault(milestone => milestone <= towerLevel), 0);
        var next = stars.Milestones.FirstOrDefault(milestone => milestone >= towerLevel);
        // The cast comes before the division, which keeps the fraction and lets 0 / 0 give NaN
        // where integers would throw.
        return (float)(towerLevel - from) / (next - from);
    }

    private void CelebrateMilestone()
    {
        OnMilestoneUpgraded?.Invoke();
        milestonePopUp.SetActive(true);
        // Finishes a pop-up still running from an earlier milestone, so that its pending fade-out
        // cannot cut the new one short.
        milestonePopupSequence?.Complete();
        milestonePopupSequence = new TweenSequence().Unscaled().LinkedTo(SceneObject)
            .Then(() => milestonePopUp.FadeIn())
            .ThenWait(PopUpSeconds)
            .Then(() => milestonePopUp.FadeOut());
    }

    private void OnClick()
    {
        if (!UpgradeShop.TryPayForUpgrade(Tower))
        {
            Signals.Fire(new NotEnoughBricks());
            return;
        }

        buildPoint.Upgrade();
        // Needed even if the payment has already raised a backpack update, as the level rises only
        // after it.
        UpdateView();
        StatsBumpAnimation();
    }

    private void StatsBumpAnimation()
    {
        // Runs after the level has risen, so the old damage is that of one level below: on
        // reaching level 4, levels 3 and 4 are compared.
        var damageBefore = TowerStatsAccess.GetTowerDamage(Tower.Type, Tower.Level - 1);
        damage.BumpIfChanged(damageBefore, TowerStatsAccess.GetTowerDamage(Tower), BumpStrength);
        cooldown.BumpIfChanged(Tower.PreviousStats.Cooldown, Tower.CurrentStats.Cooldown, BumpStrength);
    }
}
