namespace Moxtel.Bastivo.Gameplay.Attack;

using Moxtel.Bastivo.Gameplay.Damage;

/// <summary>Strikes a target once every cooldown until it is stopped.</summary>
/// <param name="attackTimeOffset">By how many seconds a blow comes before the end of the wind-up.</param>
/// <param name="prepareAttackDivider">The wind-up is the cooldown divided by this.</param>
public sealed class EnemyAttack(float attackTimeOffset = 0.15f, float prepareAttackDivider = 2) : Component
{
    private float damage;
    private float cooldown;
    private IAttackTarget? target;
    private Routine? routine;

    public event Action? StartedEvent;

    /// <summary>A wind-up begins.</summary>
    public event Action? StartedPrepareEvent;

    public event Action? StoppedEvent;

    /// <summary>A running attack keeps the figures that it started with.</summary>
    public void Setup(float damage, float cooldown) => (this.damage, this.cooldown) = (damage, cooldown);

    public void StartAttack(IAttackTarget target)
    {
        // One attack at a time: a second start begins it again rather than doubling the blows.
        StopRoutine(routine);
        this.target = target;
        StartedEvent?.Invoke();
        routine = StartRoutine(Strike());
    }

    public void StopAttack()
    {
        if (routine == null)
            return;

        StopRoutine(routine);
        StoppedEvent?.Invoke();
    }

    private IEnumerator<Wait> Strike()
    {
        var windUp = cooldown / prepareAttackDivider - attackTimeOffset;
        var recovery = cooldown - windUp;
        var amount = damage;
        while (true)
        {
            StartedPrepareEvent?.Invoke();
            yield return Wait.Seconds(windUp);
            target!.Health.TakeDamage(new Damage { Amount = amount });
            yield return Wait.Seconds(recovery);
        }
    }
}
