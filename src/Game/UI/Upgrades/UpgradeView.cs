/*
 * Runs the cards that sell levels for gold. The base class without a type parameter lets other
 * components find a card and hear its milestones whatever its stats are; the generic one does the
 * work, with subclasses supplying shop, milestones and value. The stars are rebuilt at the start
 * and on each evolution update, while wallet, shop and language changes only redraw the card. Hold
 * events buy through the shop.
 */
using Moxtel.Bastivo.Meta;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Localization;

namespace Moxtel.Bastivo.UI;

/// <summary>A card at home that sells the levels of one thing for gold, as long as its button is held.</summary>
public abstract class UpgradeView : Component
{
    public event Action? OnMilestoneUpgraded;

    /// <summary>From 0.</summary>
    public abstract int CurrentLevel { get; }

    public abstract HoldButton Button { get; }

    /// <summary>
    /// An event can be raised only inside the class that declares it, so the generic subclass goes
    /// through this method.
    /// </summary>
    protected void TriggerMilestoneUpgradedEvent() => OnMilestoneUpgraded?.Invoke();
}

/// <summary>The widgets of an upgrade card.</summary>
public sealed record UpgradeCardParts(
    Label Value,
    Label Level,
    Label Price,
    Transform StarsParent,
    HoldButton Button,
    Image ProgressBar,
    Template<UpgradeStar> StarTemplate,
    Graphic? AffordableView = null,
    Graphic? NotAffordableView = null,
    Graphic? MaxedView = null);

/// <summary>The card of an upgrade shop with that kind of stats.</summary>
public abstract class UpgradeView<TStats>(UpgradeCardParts parts) : UpgradeView where TStats : IUpgradeStats
{
    private const float BumpStrength = 0.25f;

    private readonly MilestoneStars stars = new(parts.StarTemplate, parts.StarsParent);

    public override int CurrentLevel => Upgrades.Level;
    public override HoldButton Button => parts.Button;

    protected abstract IUpgradeShop<TStats> Upgrades { get; }
    protected abstract IReadOnlyList<int> UpgradeMilestones { get; }
    protected abstract string ValueText { get; }
    /// <summary>
    /// Read after a purchase, so it has to be the value of the level just left.
    /// </summary>
    protected abstract float PreviousValue { get; }
    protected abstract float CurrentValue { get; }

    [Inject] protected L10n L10n { get; private set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IEvolutionShop Evolution { get; set; } = null!;

    protected abstract int LevelCountOf(int evolution);

    protected override void OnStarted()
    {
        Button.OnStartHoldEvent += OnClick;
        Button.OnHoldingEvent += OnClick;
        Wallet.UpdatedEvent += UpdateView;
        Upgrades.UpdatedEvent += UpdateView;
        Evolution.UpdatedEvent += ReinitializeStars;
        Listen<LocalizationSwitched>(UpdateView);
        ReinitializeStars();
    }

    protected override void OnDestroyed()
    {
        Button.OnStartHoldEvent -= OnClick;
        Button.OnHoldingEvent -= OnClick;
        Wallet.UpdatedEvent -= UpdateView;
        Upgrades.UpdatedEvent -= UpdateView;
        Evolution.UpdatedEvent -= ReinitializeStars;
    }

    /// <summary>
    /// Separate from UpdateView so that a subclass can refresh the value alone, as the castle card
    /// does when its health changes.
    /// </summary>
    protected void UpdateValue() => parts.Value.Text = ValueText;

    private void ReinitializeStars()
    {
        stars.Build(UpgradeMilestones, LevelCountOf(Evolution.CurrentEvolution));
        UpdateView();
    }

    private void UpdateView()
    {
        if (stars.LightUpTo(CurrentLevel))
            TriggerMilestoneUpgradedEvent();

        parts.Level.Text = L10n.Localize("upgradeLevel", CurrentLevel + 1);
        parts.ProgressBar.FillAmount = MilestoneProgress(CurrentLevel);
        UpdateValue();
        parts.Price.Text = Upgrades.NextStats.Price.Of<Gold>().Amount.ToStringFormatted();

        var (affordable, maxed) = (Upgrades.IsUpgradeAffordable(), Upgrades.IsMaxed());
        parts.AffordableView?.SetActive(affordable);
        parts.NotAffordableView?.SetActive(!affordable);
        parts.MaxedView?.SetActive(maxed);
        // Unlike the tower panel, which signals a failed payment, this card disables its button
        // when the next level cannot be bought.
        Button.IsInteractable = affordable && !maxed;
    }

    // On any milestone but the last this is 0 / 0, which the bar shows as empty.
    private float MilestoneProgress(int level)
    {
        // An empty list, as when the table is shorter than the first milestone, has no last
        // element to read and counts as full.
        if (stars.Milestones.Count == 0 || level == stars.Milestones[^1])
            return 1;

        // With milestones 10, 25 and 50 in rising order, level 30 lies between 25 and 50 and gives
        // 5 / 25 = 0.2; level 4 starts from 0 and gives 0.4.
        var from = Math.Max(stars.Milestones.LastOrDefault(milestone => milestone <= level), 0);
        var next = stars.Milestones.FirstOrDefault(milestone => milestone >= level);
        return (float)(level - from) / (next - from);
    }

    private void OnClick()
    {
        // No redraw here: that is left to the shop and wallet events.
        if (Upgrades.TryUpgrade())
            StatsBumpAnimation();
    }

    private void StatsBumpAnimation() => parts.Value.BumpIfChanged(PreviousValue, CurrentValue, BumpStrength);
}
