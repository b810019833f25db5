namespace Moxtel.Bastivo.Gameplay;

/// <summary>Squashes and stretches a transform, or shakes its scale. It plays on while the game is paused.</summary>
public sealed class JellyScaleAnimation(
    Transform scalable,
    bool scaleOnStart = false,
    float scaleSmall = 0.8f,
    float scaleLarge = 1.2f,
    float scaleDuration = 0.2f,
    float unScaleDuration = 0.2f,
    float shakeDuration = 0.8f,
    float shakeStrength = 1,
    int vibrato = 10,
    float shakeRandomness = 90) : Component
{
    private const float PulsePhases = 3;

    private Tween? pulse;
    private Transform? pulsed;
    private float restingSize;

    public bool IsScaleFinished { get; set; } = true;
    public Transform Scalable { get; set; } = scalable;

    /// <summary>Pulses once, unless a pulse is running: a second one would take the squashed size for the true one.</summary>
    public void Scale()
    {
        if (!IsScaleFinished)
            return;

        IsScaleFinished = false;
        restingSize = Scalable.LocalScale.X;

        // Every hit pulses, so this is one tween, played again, where a sequence of three would leave far more garbage.
        if (pulse != null && pulsed == Scalable)
        {
            pulse.Replay();
            return;
        }

        pulsed = Scalable;
        pulse = Tween.Property(static () => 0f, ShowPulse, PulsePhases, PulsePhases * scaleDuration)
            .WithEase(Ease.Linear).Unscaled().On(Scalable).LinkedTo(SceneObject).OnComplete(EndPulse);
    }

    /// <summary>Swells, then shrinks to nothing.</summary>
    public void Unscale() => new TweenSequence().Unscaled().LinkedTo(SceneObject)
        .Then(Scalable.TweenScale(Scalable.LocalScale.X * scaleLarge, unScaleDuration))
        .Then(Scalable.TweenScale(0, scaleDuration));

    public void Shake() =>
        Scalable.ShakeScale(shakeStrength, shakeDuration, vibrato, shakeRandomness).Unscaled().LinkedTo(SceneObject);

    protected override void OnStarted()
    {
        if (scaleOnStart)
            Scale();
    }

    protected override void OnDestroyed() => Scalable.KillTweens();

    private void ShowPulse(float phase)
    {
        var factor = phase switch
        {
            < 1 => Maths.Lerp(1, scaleSmall, Ease.OutQuad.At(phase)),
            < 2 => Maths.Lerp(scaleSmall, scaleLarge, Ease.OutQuad.At(phase - 1)),
            < PulsePhases => Maths.Lerp(scaleLarge, 1, Ease.OutQuad.At(phase - 2)),
            _ => 1,
        };
        Scalable.LocalScale = new Vector3(restingSize * factor);
    }

    private void EndPulse() => IsScaleFinished = true;
}
