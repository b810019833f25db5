/*
 * Caches the castle's health as the castle shop's figure times the card multiplier. An upgrade, a
 * reset or a load in either shop leads to Recalculate, besides the occasions that the base class
 * adds.
 */
using Moxtel.Bastivo.Meta.Castle;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>The castle's health, by its level and the cards.</summary>
public sealed class CastleStatsAccess() : CachedStatAccess(StatKey.CastleHealth)
{
    public event Action? HealthUpgradedEvent;

    public float CurrentHealth { get; private set; }

    /// <summary>That of the level below.</summary>
    public float PreviousHealth { get; private set; }

    [Inject] private ICastleShop CastleShop { get; set; } = null!;

    public override void Initialize()
    {
        CastleShop.UpdatedEvent += Recalculate;
        CardShop.InitializedEvent += Recalculate;
        base.Initialize();
    }

    protected override void Recalculate()
    {
        CurrentHealth = CastleShop.CurrentStats.Health * Multiplier;
        PreviousHealth = CastleShop.PreviousStats.Health * Multiplier;
        // Raised on every recalculation, even if both figures came out as before.
        HealthUpgradedEvent?.Invoke();
    }
}
