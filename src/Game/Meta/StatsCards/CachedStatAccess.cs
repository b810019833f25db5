using Moxtel.AppFlow;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>A figure that is kept up to date with one stat of the cards.</summary>
public abstract class CachedStatAccess(StatKey stat) : IStartupService
{
    [Inject] protected IStatsCardShop CardShop { get; private set; } = null!;
    [Inject] private CurrentCardsStats CurrentCardsStats { get; set; } = null!;
    [Inject] private GameStartedAwaiter GameStartedAwaiter { get; set; } = null!;

    protected float Multiplier => CurrentCardsStats.GetFloat(stat);

    public virtual void Initialize()
    {
        CardShop.StatUpgradedEvent += upgraded =>
        {
            if (upgraded == stat)
                Recalculate();
        };
        Recalculate();

        // The saved cards are counted only when the game has started, just before this runs.
        GameStartedAwaiter.ExecuteAfterGameStarted(Recalculate);
    }

    protected abstract void Recalculate();
}
