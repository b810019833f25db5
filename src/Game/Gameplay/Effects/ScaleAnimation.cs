namespace Moxtel.Bastivo.Gameplay;

/// <summary>Grows its object from nothing when it starts.</summary>
public sealed class ScaleAnimation(float delay = 0, float duration = 0.5f) : Component
{
    public void StartAnimation() =>
        Transform.TweenScale(Transform.LocalScale.X, duration).From(Vector3.Zero).WithDelay(delay);

    protected override void OnStarted() => StartAnimation();
}
