/*
 * Fires the animator's attack trigger when EnemyAttack begins a wind-up, so the swing starts ahead
 * of the damage; without an animator nothing is played.
 */
using Moxtel.Bastivo.Gameplay.Attack;

namespace Moxtel.Bastivo.Gameplay.Enemies.Attack;

/// <summary>Lets an enemy's model swing at every wind-up.</summary>
public sealed class EnemyAttackAnimation(EnemyAttack attack, Animator? animator) : Component
{
    public const string AttackTrigger = "Attack";

    protected override void OnStarted() => attack.StartedPrepareEvent += PlayAttack;

    protected override void OnDestroyed() => attack.StartedPrepareEvent -= PlayAttack;

    private void PlayAttack() => animator?.Trigger(AttackTrigger);
}
