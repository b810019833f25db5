/*
 * Keeps a table of multipliers that the stat accessors read. Initialize fills it with base values,
 * so lookups work before the inventory is counted. RecalculateValues then overwrites the stats
 * that have cards, after the game's start and whenever StatsCardShop adds or levels a card.
 */
using Moxtel.AppFlow;
using Moxtel.Holdrum;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>The multiplier of each stat: its base value times that of every owned card.</summary>
public sealed class CurrentCardsStats : IStartupService
{
    private readonly OrderedDictionary<StatKey, float> floatStats = [];

    public IReadOnlyDictionary<StatKey, float> FloatStats => floatStats;

    [Inject] private IHoldrum Holdrum { get; set; } = null!;
    [Inject] private GameStartedAwaiter GameStartedAwaiter { get; set; } = null!;

    public void Initialize()
    {
        floatStats.Clear();
        foreach (var (stat, value) in BaseStatsValues.FloatStats)
            SetFloat(stat, value);

        GameStartedAwaiter.ExecuteAfterGameStarted(RecalculateValues);
    }

    public float GetFloat(StatKey stat) => floatStats[stat];

    public float SetFloat(StatKey stat, float value) => floatStats[stat] = value;

    public void RecalculateValues()
    {
        foreach (var cards in Holdrum.GetAllComponentsInInventory<IStatsModifier>().GroupBy(card => card.StatKey))
        {
            var baseValue = BaseStatsValues.FloatStats[cards.Key];
            // Starts from the base value, not the current one, so repeated runs do not compound:
            // base 1 with cards of 1.2 and 1.5 gives 1.8 each time.
            SetFloat(cards.Key, cards.Aggregate(baseValue, (product, card) => product * card.StatValue));
        }
    }
}
