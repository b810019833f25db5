/*
 * Setup starts both tweens, and the end of the fade destroys the object.
 */
namespace Moxtel.Bastivo.Gameplay.Enemies.Attack;

/// <summary>A damage number: it rises, fades and removes itself.</summary>
public sealed class DamageTextAnimation(Label textLabel) : Component
{
    private const float Rise = 1 / 3f;
    private const float OpaqueShare = 0.4f;

    public void Setup(float amount, float duration)
    {
        textLabel.Text = amount.ToStringFormatted();
        Transform.TweenPosition(Transform.Position + Vector3.Up * Rise, duration).WithEase(Ease.OutExpo);
        // With a duration of 0.5, the text stays opaque for 0.2 seconds and fades for 0.3, ending
        // together with the rise.
        textLabel.TweenAlpha(0, duration * (1 - OpaqueShare)).WithDelay(duration * OpaqueShare).OnComplete(SceneObject.Destroy);
    }
}
