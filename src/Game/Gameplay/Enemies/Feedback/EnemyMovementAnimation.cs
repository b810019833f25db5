/*
 * Translates the movement's events into animator triggers: reaching the target, stopping and
 * pausing lead to idle, and playing leads to the walk. The electrical shock also calls
 * StartAnimation and StopAnimation directly, without moving or halting the enemy.
 */
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>Lets an enemy's model walk while it moves and idle while it stands. The animator begins in its walk.</summary>
public sealed class EnemyMovementAnimation(SplineMovement movement, Animator animator) : Component
{
    public const string IdleTrigger = "Idle";
    public const string MoveTrigger = "Move";

    public void StartAnimation() => animator.Trigger(MoveTrigger);

    public void StopAnimation() => animator.Trigger(IdleTrigger);

    protected override void OnStarted()
    {
        // A pause from before the subscriptions below raised its event unheard, so the state is
        // checked once here.
        if (movement.Paused)
            StopAnimation();

        movement.ReachedTargetEvent += StopAnimation;
        movement.StoppedEvent += StopAnimation;
        movement.PausedEvent += StopAnimation;
        movement.PlayEvent += StartAnimation;
    }

    protected override void OnDestroyed()
    {
        movement.ReachedTargetEvent -= StopAnimation;
        movement.StoppedEvent -= StopAnimation;
        movement.PausedEvent -= StopAnimation;
        movement.PlayEvent -= StartAnimation;
    }
}
