/*
 * Adds a row for a stat once its value departs from the base value, and refreshes the rows on stat
 * upgrades and on a new coins multiplier. The panel does not listen for purchases: the cards page
 * pauses it during a roll, and unpausing redraws it. Rows are added and sorted but not removed, so
 * a stat that has a row keeps it.
 */
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>Lists the multipliers that the player's cards have changed, and after them the shop's coins multiplier.</summary>
public sealed class StatsDisplayPanel(Transform statsParent) : Component
{
    private List<StatValueDisplay> _stats = [];
    /// <summary>
    /// Kept out of _stats, because the refresh loop there would replace its text with a card value
    /// for StatKey.UNKNOWN.
    /// </summary>
    private StatValueDisplay? _coinsMultiplierStat;
    private bool _pauseViewUpdating;

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private IStatsCardShop StatsCardShop { get; set; } = null!;
    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;
    [Inject] private CurrentCardsStats CurrentCardsStats { get; set; } = null!;
    [Inject] private ShopModifiers ShopModifiers { get; set; } = null!;

    public void PauseViewUpdating() => _pauseViewUpdating = true;

    public void UnpauseViewUpdating()
    {
        // Cleared first, or UpdateView would return without drawing.
        _pauseViewUpdating = false;
        UpdateView();
    }

    protected override void OnStarted()
    {
        StatsCardShop.StatUpgradedEvent += OnStatUpgraded;
        ShopModifiers.CoinsMultiplierAddedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        StatsCardShop.StatUpgradedEvent -= OnStatUpgraded;
        ShopModifiers.CoinsMultiplierAddedEvent -= UpdateView;
    }

    private void OnStatUpgraded(StatKey key) => UpdateView();

    private void UpdateView()
    {
        if (_pauseViewUpdating)
            return;

        var rowsBefore = _stats.Count;
        foreach (var (key, value) in CurrentCardsStats.FloatStats)
        {
            // With a base value of 1, a stat at 1 gets no row and one at 1.2 does. The comparison
            // is approximate, so that rounding alone does not bring up a row.
            if (_stats.Exists(row => row.StatKey == key) || Maths.Approximately(value, BaseStatsValues.FloatStats[key]))
                continue;

            _stats.Add(CreateRow());
            _stats[^1].Setup(key, value);
        }

        if (_coinsMultiplierStat == null && ShopModifiers.HasCoinsMultiplier)
        {
            _coinsMultiplierStat = CreateRow();
            _coinsMultiplierStat.SetupFake(StatsCardsSettings.CoinMultiplierStatIcon, $"x{ShopModifiers.CoinsMultiplier:0}");
        }

        // Only a new row can upset the order, so a plain change of values skips the sort.
        if (_stats.Count > rowsBefore)
            SortStats();

        foreach (var row in _stats)
            row.UpdateView();
    }

    private StatValueDisplay CreateRow() => Container.Instantiate(StatsCardsSettings.StatValueDisplayTemplate, statsParent);

    private void SortStats()
    {
        _stats = [.. _stats.OrderBy(row => StatsCardsSettings.GetStatOrder(row.StatKey))];
        // The card rows take the places from 0 up, which pushes the coins row behind them even
        // when a card row was created later.
        foreach (var (index, row) in _stats.Index())
            row.Transform.SiblingIndex = index;
    }
}
