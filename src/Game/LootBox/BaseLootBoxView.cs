using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>A box that pops up with a bounce, and shrinks away and goes when it is hidden.</summary>
/// <param name="BounceAnimationDuration">The seconds of each step of the bounce, and of the shrinking.</param>
public sealed class BaseLootBoxView(
    float BounceAnimationScaleSmall, float BounceAnimationScaleLarge, float BounceAnimationDuration,
    Ease BounceAnimationEase) : LootBoxView
{
    public override void Open(Action onComplete)
    {
        Transform.LocalScale = Vector3.Zero;
        new TweenSequence().LinkedTo(SceneObject)
            .Then(Grow(Transform, 1, BounceAnimationDuration / 2))
            .Then(Bounce(Transform, 1))
            .OnComplete(onComplete);
    }

    public override void Hide(Action onComplete) => Grow(Transform, 0, BounceAnimationDuration).OnComplete(() =>
    {
        onComplete();
        SceneObject.Destroy();
    });

    /// <summary>Squashes and stretches the transform about a scale, and brings it back to it.</summary>
    public TweenSequence Bounce(Transform target, float scale) => new TweenSequence().LinkedTo(target)
        .Then(Grow(target, BounceAnimationScaleSmall * scale, BounceAnimationDuration))
        .Then(Grow(target, BounceAnimationScaleLarge * scale, BounceAnimationDuration))
        .Then(Grow(target, scale, BounceAnimationDuration));

    private ValueTween<Vector3> Grow(Transform target, float scale, float seconds) =>
        target.TweenScale(scale, seconds).WithEase(BounceAnimationEase);
}
