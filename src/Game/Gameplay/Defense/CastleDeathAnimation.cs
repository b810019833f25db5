/*
 * CastleDeath.Happened sets off the shake, the sinking, the particles and the sound together, and
 * only the end of the sinking destroys the object.
 */
namespace Moxtel.Bastivo.Gameplay.Defense;

/// <summary>The fall of the castle: <c>main</c> shakes and sinks, and then this component's object is removed.</summary>
public sealed class CastleDeathAnimation(
    Transform main,
    CastleDeath castleDeath,
    JellyScaleAnimation scaleAnimation,
    SoundId deathSoundId = SoundId.Undefined,
    Template<ParticleEffect>? deathVFX = null,
    float moveDownOffset = 1.75f,
    float moveDownDuration = 1.75f) : Component
{
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnStarted() => castleDeath.Happened += PlayAnimation;

    protected override void OnDestroyed() => castleDeath.Happened -= PlayAnimation;

    private void PlayAnimation()
    {
        scaleAnimation.Shake();
        // The move is relative: with an offset of 1.75, main ends 1.75 below wherever it stood.
        main.TweenPosition(new Vector3(0, -moveDownOffset, 0), moveDownDuration).Relative()
            .LinkedTo(this).OnComplete(SceneObject.Destroy);
        // Given no parent, so the effect neither sinks with the castle nor goes when its object is
        // destroyed.
        deathVFX?.Instantiate(new Placement(null, main.Position, Quaternion.Identity));
        Sounds.Play(deathSoundId);
    }
}
