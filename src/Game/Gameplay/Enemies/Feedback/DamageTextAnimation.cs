namespace Moxtel.Bastivo.Gameplay.Enemies.Attack;

/// <summary>A damage number: it rises, fades and is given back, to show a later hit.</summary>
public sealed class DamageTextAnimation(Label textLabel) : Component
{
    private const float Rise = 1 / 3f;
    private const float OpaqueShare = 0.4f;

    private float opacity;
    private Vector3 start;
    private Tween? rise;
    private float riseSeconds;

    public void Setup(float amount, float duration)
    {
        textLabel.Text = amount.ToStringFormatted();
        textLabel.Color = textLabel.Color.WithAlpha(opacity);
        start = Transform.Position;

        // Every hit shows one, so the rise and the fade are one tween, which the number plays again at its next hit.
        if (rise != null && riseSeconds == duration)
        {
            rise.Replay();
            return;
        }

        riseSeconds = duration;
        rise = Tween.Property(static () => 0f, Show, 1, duration).WithEase(Ease.Linear).On(Transform).OnComplete(this.Recycle);
    }

    // As authored: a number that has shown a hit before has faded out.
    protected override void OnAuthored() => opacity = textLabel.Color.A;

    private void Show(float progress)
    {
        Transform.Position = start + Vector3.Up * (Rise * Ease.OutExpo.At(progress));
        var fading = (progress - OpaqueShare) / (1 - OpaqueShare);
        if (fading > 0)
            textLabel.Color = textLabel.Color.WithAlpha(opacity * (1 - Ease.OutQuad.At(Math.Min(1, fading))));
    }
}
