namespace Moxtel.Bastivo.Gameplay.Enemies;

using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.Splines;

/// <summary>
/// Turns the first fatal hit into a death. The enemy's object stays in the level, so whatever draws or works every frame
/// belongs under <c>model</c> or <c>healthBar</c>, which are switched off.
/// </summary>
public sealed class EnemyDeath(
    Health health,
    EnemyAttack attack,
    IReadOnlyList<EnemyDeadBody> deadBodies,
    SplineMovement movement,
    SceneObject model,
    Collider collider,
    SceneObject? healthBar = null) : HitListener(health)
{
    // Every tower that the enemy walks into listens until it leaves or the enemy dies.
    private readonly Listeners happened = new();

    public event Action? HappenedEvent
    {
        add => happened.Add(value);
        remove => happened.Remove(value);
    }

    public bool Happened { get; private set; }

    protected override void OnDamageReceived(Damage damage)
    {
        if (Happened || !Health.Dead)
            return;

        movement.StopMovement();
        model.SetActive(false);
        attack.StopAttack();
        collider.Enabled = false;
        healthBar?.SetActive(false);
        foreach (var piece in deadBodies)
        {
            piece.SetActive(true);
            piece.SetForce(damage.Position, damage.Force);
        }

        Happened = true;
        happened.Raise();
    }
}
