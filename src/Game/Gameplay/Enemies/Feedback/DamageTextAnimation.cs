namespace Moxtel.Bastivo.Gameplay.Enemies.Attack;

/// <summary>A damage number: it rises, fades and is given back, to show a later hit.</summary>
public sealed class DamageTextAnimation(Label textLabel) : Component
{
    private const float Rise = 1 / 3f;
    private const float OpaqueShare = 0.4f;

    private float opacity;
    private Action? recycle;

    public void Setup(float amount, float duration)
    {
        textLabel.Text = amount.ToStringFormatted();
        textLabel.Color = textLabel.Color.WithAlpha(opacity);
        Transform.TweenPosition(Transform.Position + Vector3.Up * Rise, duration).WithEase(Ease.OutExpo);
        textLabel.TweenAlpha(0, duration * (1 - OpaqueShare)).WithDelay(duration * OpaqueShare)
            .OnComplete(recycle ??= this.Recycle);
    }

    // As authored: a number that has shown a hit before has faded out.
    protected override void OnAuthored() => opacity = textLabel.Color.A;
}
