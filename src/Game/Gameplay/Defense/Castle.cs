namespace Moxtel.Bastivo.Gameplay.Defense;

using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Meta.StatsCards;

/// <summary>What the enemies attack. Its health is the player's life in a level.</summary>
public sealed class Castle(Health health) : Component, IAttackTarget
{
    /// <summary><see cref="CurrentHealth"/> has been recalculated.</summary>
    public event Action? UpgradedEvent;

    public Health Health => health;

    /// <summary>The full health that the player's upgrades and cards give it.</summary>
    public float CurrentHealth => CastleStatsAccess.CurrentHealth;

    [Inject] private CastleStatsAccess CastleStatsAccess { get; set; } = null!;

    protected override void OnStarted() => CastleStatsAccess.HealthUpgradedEvent += OnUpgraded;

    protected override void OnDestroyed() => CastleStatsAccess.HealthUpgradedEvent -= OnUpgraded;

    private void OnUpgraded() => UpgradedEvent?.Invoke();
}
