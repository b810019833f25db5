/*
 * Flies to a fixed point and explodes there, ignoring any movement of the target after the shot.
 * Launch starts the jump, whose completion calls Explode; that deals the full damage to the
 * targets found, whatever their distance, then plays sound and effect and removes the shell.
 */
namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>A shell lobbed at where its target stood. It hurts whatever is near when it lands, and so books nothing.</summary>
/// <param name="explosionVFX">Must remove itself when it has played.</param>
public sealed class AreaProjectile(
    float explosionRadius, LayerSet targetLayer, Template<ParticleEffect> explosionVFX, SoundId soundId = SoundId.Undefined,
    float jumpHeight = 3.5f, int jumpCount = 1, float force = 200, Vector3 damagePositionOffset = default) : AProjectile(force)
{
    private const float MovementSpeedFactor = 4.25f;

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void Launch(IAttackTarget target, Vector2 offset)
    {
        var aim = target.Health.Transform.Position + new Vector3(offset.X, 0, offset.Y);
        // Timed by the straight distance, so a higher jump takes no longer: 8.5 units at 4.25 give
        // 2 seconds.
        var seconds = Vector3.Distance(Transform.Position, aim) / MovementSpeedFactor;
        Transform.LookAt(aim);
        Transform.TweenJump(aim, jumpHeight, seconds, jumpCount).WithEase(Ease.InQuart).OnComplete(Explode);
    }

    private void Explode()
    {
        var centre = Transform.Position;
        List<Collider> caught = [];
        Colliders.FindInSphere(centre, explosionRadius, targetLayer, caught);
        foreach (var collider in caught)
        {
            // Colliders without a target are passed over. The offset shifts only the reported hit
            // point; the push still runs outward from the centre.
            if (collider.Find<IAttackTarget>() is { } target)
                Hit(target, centre + damagePositionOffset, (target.Health.Transform.Position - centre).Normalized);
        }

        Sounds.Play(soundId);
        explosionVFX.Instantiate(new Placement(Position: centre, Rotation: Quaternion.Identity));
        Remove();
    }
}
