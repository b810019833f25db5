namespace Moxtel.Bastivo.Gameplay.Enemies.Drop;

using Moxtel.Bastivo.Gameplay.Drop;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>One kind of loot that an enemy leaves where it dies.</summary>
/// <param name="currencyType">Only tells an enemy's drops apart; the item's own currency is what gets credited.</param>
public sealed class EnemyDrop(
    ICurrencyType currencyType,
    Template<MoneyItem> dropTemplate,
    Health health,
    EnemyDeath death,
    bool enabled = true,
    bool amountEqualHealth = true,
    float amount = 0) : Component
{
    private bool amountSettled;

    public ICurrencyType CurrencyType => currencyType;
    public bool AmountEqualHealth => amountEqualHealth;

    /// <summary>Whether the death leaves loot. The component runs either way, so this can change until then.</summary>
    public new bool Enabled { get; set; } = enabled;

    /// <summary>What the item will carry, before multipliers.</summary>
    public float Amount { get; set; } = amount;

    [Inject] private Container Instantiator { get; set; } = null!;
    [Inject] private IProvider<ILevelInstanceParent> LevelInstanceParent { get; set; } = null!;

    // From the moment it wakes, as the enemy's death listens: a shell bursting on the gate as the enemy steps out kills
    // it before its first frame.
    protected override void OnCreated() => death.HappenedEvent += Drop;

    // Not sooner: the enemy is given its health after it wakes.
    protected override void OnStarted() => SettleAmount();

    protected override void OnDestroyed() => death.HappenedEvent -= Drop;

    private void SettleAmount()
    {
        if (amountSettled)
            return;

        amountSettled = true;
        if (amountEqualHealth)
            Amount = health.Max;
    }

    private void Drop()
    {
        // A death before the first frame pays what the start would have settled.
        SettleAmount();
        if (Enabled && LevelInstanceParent.Instance?.Level is { } level)
            Instantiator.Instantiate(dropTemplate, new Placement(level.Transform, Transform.Position)).Amount = Amount;
    }
}
