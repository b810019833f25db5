using System.Globalization;
using Moxtel.Bastivo.Meta;
using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.UI;

/// <summary>The card that raises the castle's health, which it shows with the stat cards' bonus.</summary>
public sealed class CastleUpgradeView(UpgradeCardParts parts) : UpgradeView<CastleStats>(parts)
{
    protected override IUpgradeShop<CastleStats> Upgrades => Shop;
    protected override IReadOnlyList<int> UpgradeMilestones => Settings.UpgradeMilestones;
    protected override string ValueText => CurrentValue.ToString("N0", CultureInfo.CurrentCulture);
    protected override float PreviousValue => CastleStatsAccess.PreviousHealth;
    protected override float CurrentValue => CastleStatsAccess.CurrentHealth;

    [Inject] private CastleSettings Settings { get; set; } = null!;
    [Inject] private ICastleShop Shop { get; set; } = null!;
    [Inject] private CastleStatsAccess CastleStatsAccess { get; set; } = null!;

    protected override int LevelCountOf(int evolution) => Settings.LevelingTableFor(evolution).Stats.Count;

    protected override void OnStarted()
    {
        base.OnStarted();

        // A stat card changes the health after it has been paid for, or without any payment.
        CastleStatsAccess.HealthUpgradedEvent += UpdateValue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CastleStatsAccess.HealthUpgradedEvent -= UpdateValue;
    }
}
